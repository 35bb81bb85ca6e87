/*
 * Moves through three pages by switching scene objects on and off, then stores the chosen mode and
 * leaves for the map. Mode goes from the first page to the two doors, IntenseCanvas from the doors
 * to the third page, and Main back to the first from either. Erasing works on the current mode's
 * stored progress, and OnStart turns stored levels into the two pictures.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Conquest's own menu: its pages, the choice of mode, and each mode's picture of progress.</summary>
public sealed class OpenAndClose : ConquestMenuPart
{
    public Image? normal, intense;

    /// <summary>The picture of progress for each furthest level, counted from 0.</summary>
    public Sprite[] images = [];

    /// <summary>The first page: its figure and its buttons.</summary>
    public SceneObject? stick, canvas;

    /// <summary>The second page's two doors, and the third page.</summary>
    public SceneObject? quest, discover, mode;

    public SceneObject? backToMain, options, rUSure, credits, soon;

    public void setGameMode(string gMode) => Preferences.SetString(Keys.GameMode, gMode);

    public void LoadMap(int mode)
    {
        // Stored before leaving, so that the map finds the new mode when it loads.
        Preferences.SetInt(Keys.ModeNumber, mode);
        Leave(ConquestScreen.Map);
    }

    public void EraseConquests()
    {
        Preferences.EraseMap(Preferences.Mode(), Game.ConquestLevelCount);
        Preferences.EraseUpgrades(Preferences.Mode(), ConquestReset.AllElements);
        LooseProgress();
        // Loading the same scene again runs OnStart, which redraws the pictures from what is now
        // stored.
        Scene.Load(Scene.Number);
    }

    /// <summary>
    /// Narrower than EraseConquests: the map's record stays, and the scene is not loaded again.
    /// </summary>
    public void LooseProgress()
    {
        Preferences.EraseUpgrades(Preferences.Mode(), ConquestReset.EarlyElements);
        Preferences.EraseBelongings(Preferences.Mode());
    }

    public void Credits() => Show(true, credits);

    public void CloseCredits() => Show(false, credits);

    public void OpenOptions() => Show(true, options);

    public void CloseOptions() => Show(false, options);

    public void OpenAreUsure() => Show(true, rUSure);

    public void CloseAreYousure() => Show(false, rUSure);

    public void Soon() => Show(true, soon);

    public void ChooseMode() => Show(true, quest, discover);

    public void MainMenu() => Show(false, quest, discover);

    public void HideCanvases() => Show(false, stick, canvas);

    public void ShoWCanvases() => Show(true, stick, canvas);

    public void Mode()
    {
        Show(true, backToMain);
        ChooseMode();
        HideCanvases();
    }

    public void IntenseCanvas()
    {
        // The object backToMain, shown by Mode, stays on until Main hides it.
        Show(true, mode);
        MainMenu();
    }

    public void Main()
    {
        Show(false, mode, backToMain);
        MainMenu();
        ShoWCanvases();
    }

    public void Quit() => Game.Quit();

    protected override void OnStart()
    {
        base.OnStart();
        var reached = Preferences.GetInt(Keys.CurrentLevel);
        normal?.Sprite = PictureOf(reached);
        // A negative level under the first key gives both pictures the first sprite, whatever the
        // second key holds.
        intense?.Sprite = PictureOf(reached < 0 ? 0 : Preferences.GetInt(Keys.CurrentLevel + GameMode.Insane));
    }

    private static void Show(bool shown, params ReadOnlySpan<SceneObject?> panels)
    {
        foreach (var panel in panels)
        {
            panel?.Active = shown;
        }
    }

    /// <summary>
    /// With 5 images, level 7 gives index 4 and level -1 gives index 0. There must be at least one
    /// image, since Math.Clamp throws when its upper bound is below its lower one.
    /// </summary>
    private Sprite PictureOf(int level) => images[Math.Clamp(level, 0, images.Length - 1)];
}
