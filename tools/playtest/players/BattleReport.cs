using System.Globalization;

namespace Inkmarch.Playtest;

/// <summary>How one battle went: its result, its length, what was left of the player's castle and, in Conquest, the medal.</summary>
public sealed record BattleReport(int Scene, BattleResult Result, int Seconds, float? Castle = null, string? Medal = null)
{
    /// <summary>No medal is given for a battle that was not won.</summary>
    public const string NoMedal = "none";

    /// <summary>The victory panel comes up once the enemy's tower has fallen.</summary>
    private const float PanelSeconds = 10;

    /// <summary>Enters a battle with the progress usual by then, and plays it out.</summary>
    public static BattleReport Fight(Driver driver, int index, PlayerKind player)
    {
        UsualProgress.Reach(driver, index, upgraded: player != PlayerKind.Unupgraded);
        driver.Load(index);
        var report = Finish(driver, player);
        var level = index - SceneIndex.FirstConquestLevel + 1;
        return level >= 1 && level <= ConquestLevels.Count
            ? report with { Medal = MedalOf(driver, level, report.Result) }
            : report;
    }

    /// <summary>Plays out the battle that is on screen.</summary>
    public static BattleReport Finish(Driver driver, PlayerKind player)
    {
        var start = driver.Game.Time.Now;
        var playing = new Player(driver, player);
        var result = playing.Play();
        return new BattleReport(driver.Scene.Number, result, (int)(driver.Game.Time.Now - start), playing.CastleLeft);
    }

    public override string ToString()
    {
        var castle = Castle is { } left ? $",\"castle\":{left.ToString("0.###", CultureInfo.InvariantCulture)}" : "";
        var medal = Medal is { } won ? $",\"medal\":\"{won}\"" : "";
        return $$"""{"scene":{{Scene}},"result":"{{Result.ToString().ToLowerInvariant()}}","seconds":{{Seconds}}""" + castle + medal
            + "}";
    }

    /// <summary>The medal is what the victory panel's Continue button records.</summary>
    private static string MedalOf(Driver driver, int level, BattleResult result)
    {
        if (result != BattleResult.Won
            || !driver.WaitUntil(() => driver.CanTap(ResultPanels.ContinueButton), PanelSeconds))
        {
            return NoMedal;
        }

        driver.Tap(ResultPanels.ContinueButton);
        var medal = driver.Preferences.GetString(driver.Preferences.MedalKey(level));
        return string.IsNullOrEmpty(medal) ? NoMedal : medal.ToLowerInvariant();
    }
}
