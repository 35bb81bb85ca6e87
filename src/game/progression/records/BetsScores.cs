/*
 * Reads every level's stored time once on start, sums them, submits the total and fills the
 * labels; opening and closing afterwards only switches what is visible.
 */
namespace Inkmarch.Game.Progression;

/// <summary>Conquest's records window: each level's time and their total, which goes to the leaderboard.</summary>
public sealed class BetsScores : Component
{
    public float[] normal = [];
    public float norm;
    public Label? nor;
    public Label[] txtsNormal = [];
    public SceneObject? bestScores, canvas;

    public void OpenWindow() => ShowWindow(true);

    public void CloseWindow() => ShowWindow(false);

    protected override void OnStart()
    {
        normal = new float[Game.ConquestLevelCount];
        for (var i = 0; i < normal.Length; i++)
        {
            // Levels count from 1 and the array from 0. The key has no mode ending, which makes
            // these the normal mode's times.
            normal[i] = Preferences.GetFloat(Keys.ThisLevelTime(i + 1));
            norm += normal[i];
        }

        // Submits only when the last level has a time; an empty array does not match either.
        if (normal is [.., not 0])
        {
            Scene.Find<TavrickServices>()?.SubmitScoreToLeaderboard((int)MathF.Round(norm, MidpointRounding.ToEven));
        }

        // The times cannot change while the window exists.
        var total = WholeSeconds(norm);
        nor?.Text = $"{total.Hours:D2} : {total.Minutes:D2} : {total.Seconds:D2}";
        // Zip stops at the shorter list, so surplus labels keep their text.
        foreach (var (text, time) in txtsNormal.Zip(normal.Select(WholeSeconds)))
        {
            text.Text = $"{time.Minutes:D2} : {time.Seconds:D2}";
        }
    }

    private static TimeSpan WholeSeconds(float seconds) => TimeSpan.FromSeconds((int)seconds);

    private void ShowWindow(bool shown)
    {
        bestScores?.Active = shown;
        canvas?.Active = !shown;
    }
}
