/*
 * Glides two rows of level numbers out by a fixed offset while the menu's page is Campaign, and
 * back to the rest positions read in OnWake otherwise. SetCurrentLevel moves the selection, while
 * the locks follow the progress held by ProgressManager. The first frame on the Campaign page
 * either starts a lock's opening or sets the locks at once. After an opening, Lock_Animation calls
 * SetLocks itself.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The campaign's level strip: two rows that slide in, the mark of the selected level, and the locks.</summary>
public sealed class Level_Indicator : Component
{
    public const int RowLength = 8;
    public const float FirstRowSlide = 69;
    public const float SecondRowSlide = -59;
    public const float NumberSize = 18;

    private const float SelectedNumberSize = 24;
    private const float Spacing = 7.3f;
    /// <summary>
    /// Mirrors the rows: level 0 lies at -11 and level 7 at 40.1, level 8 at 11 and level 15 at
    /// -40.1.
    /// </summary>
    private const float RowStart = 11;

    /// <summary>The selected level, counted from 0.</summary>
    public int currentLevel;

    public List<Label> levels = [];
    public Label? lvl;
    public required SceneObject levelsHolder1, levelsHolder2, indicator1, indicator2;

    /// <summary>The first level has no lock, so lock i lies over level i + 1.</summary>
    public List<SceneObject> locks = [];

    public float speed;

    private ProgressManager pm = null!;
    private CurrentMenu cm = null!;
    private float lhPos1, lhPos3;
    private bool LocksAnimated;

    /// <summary>Where a level lies in its row. The second row runs back the other way.</summary>
    public static float PlaceInRow(int level) =>
        level < RowLength ? (Spacing * level) - RowStart : RowStart - (Spacing * (level - RowLength));

    public void SetCurrentLevel(int cl)
    {
        if (cl > pm.level)
        {
            return;
        }

        // Keeps the index in range for a negative cl, and for progress at or past LevelCount,
        // which the check above lets through.
        currentLevel = Math.Clamp(cl, 0, Game.LevelCount - 1);
        // Has to follow the assignment, because Stories reads currentLevel from here.
        Scene.Find<Stories>()?.SetStoryText();
        indicator1.Active = currentLevel < RowLength;
        indicator2.Active = !indicator1.Active;
        levels.ForEach(number => number.FontSize = number == levels[currentLevel] ? SelectedNumberSize : NumberSize);
    }

    /// <summary>
    /// With a progress of 3, locks 0 to 2 vanish and lock 3, over level 4, stays.
    /// </summary>
    public void SetLocks() => ShowLocksFrom(pm.level);

    protected override void OnWake()
    {
        pm = Scene.Find<ProgressManager>()!;
        cm = Scene.Find<CurrentMenu>()!;
        (lhPos1, lhPos3) = (levelsHolder1.LocalPosition.X, levelsHolder2.LocalPosition.X);
    }

    protected override void OnStart() => SetCurrentLevel(pm.level);

    protected override void OnFrame()
    {
        lvl?.Show(currentLevel + 1);
        var shown = cm.Page == MenuPage.Campaign;
        levelsHolder1.GlideX(lhPos1 + (shown ? FirstRowSlide : 0), speed);
        levelsHolder2.GlideX(lhPos3 + (shown ? SecondRowSlide : 0), speed);
        if (!shown)
        {
            return;
        }

        (currentLevel < RowLength ? indicator1 : indicator2).GlideX(PlaceInRow(currentLevel), speed);
        if (!LocksAnimated)
        {
            LocksAnimated = true;
            AnimateLock();
        }
    }

    private void AnimateLock()
    {
        // At progress 0 the index is -1, for which ElementAtOrDefault gives null, so nothing opens
        // and the locks are just set.
        if (Preferences.GetInt(Keys.OpenLock) != 0 && locks.ElementAtOrDefault(pm.level - 1) is { } opened)
        {
            // Starts one lower than SetLocks does, so the lock about to open stays visible until
            // its flight is over.
            ShowLocksFrom(pm.level - 1);
            opened.Get<Lock_Animation>()?.StartCouroutineLock();
        }
        else
        {
            SetLocks();
        }
    }

    private void ShowLocksFrom(int first)
    {
        for (var i = 0; i < locks.Count; i++)
        {
            locks[i].Active = i >= first;
        }
    }
}
