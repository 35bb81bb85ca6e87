/*
 * Keeps three marks in step with one stored difficulty. A choice is stored and marked at once;
 * outside a game, OnFrame also marks from the stored value, so a change made elsewhere shows too.
 * Stopping time and swapping the canvases are separate calls, and neither does the other's work.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The difficulty panel: it stores the choice and marks it.</summary>
public sealed class PauseUntilClose : Component
{
    public bool inGame;
    public float currentDiff;

    /// <summary>The canvas that the panel replaces, and its own.</summary>
    public Canvas? canvses, difficultyCanv;

    public Image? normal, hard, insane;

    public void NormalDifficulty() => Choose(ConquestDifficulty.Normal);

    public void HardDifficulty() => Choose(ConquestDifficulty.Hard);

    public void InsaneDifficulty() => Choose(ConquestDifficulty.Insane);

    public void StopTimeUntilClose() => Time.Scale = 0;

    public void HideCanvasesAndShowCanvas() => ShowPanel(true);

    public void CloseCanvas() => ShowPanel(false);

    protected override void OnFrame()
    {
        currentDiff = Preferences.GetFloat(Keys.Difficulty);
        // The pattern takes in all three values, so the in-game test applies to each of them.
        // Another stored number leaves the marks as they were.
        if (!inGame && currentDiff is ConquestDifficulty.Normal or ConquestDifficulty.Hard or ConquestDifficulty.Insane)
        {
            Mark(currentDiff);
        }
    }

    private void Choose(float difficulty)
    {
        Preferences.SetFloat(Keys.Difficulty, difficulty);
        Mark(difficulty);
    }

    private void Mark(float difficulty)
    {
        // Exact comparison works here because Choose passes on the constants themselves.
        normal?.Enabled = difficulty == ConquestDifficulty.Normal;
        hard?.Enabled = difficulty == ConquestDifficulty.Hard;
        insane?.Enabled = difficulty == ConquestDifficulty.Insane;
    }

    private void ShowPanel(bool shown)
    {
        canvses?.Enabled = !shown;
        difficultyCanv?.Enabled = shown;
    }
}
