namespace Inkmarch.Playtest;

/// <summary>How one battle went.</summary>
public sealed record BattleReport(int Scene, BattleResult Result, int Seconds)
{
    /// <summary>Enters a battle with the progress usual by then, and plays it out.</summary>
    public static BattleReport Fight(Driver driver, int index, PlayerKind player)
    {
        UsualProgress.Reach(driver, index, upgraded: player != PlayerKind.Unupgraded);
        driver.Load(index);
        return Finish(driver, player);
    }

    /// <summary>Plays out the battle that is on screen.</summary>
    public static BattleReport Finish(Driver driver, PlayerKind player)
    {
        var start = driver.Game.Time.Now;
        var result = new Player(driver, player).Play();
        return new BattleReport(driver.Scene.Number, result, (int)(driver.Game.Time.Now - start));
    }

    public override string ToString() =>
        $$"""{"scene":{{Scene}},"result":"{{Result.ToString().ToLowerInvariant()}}","seconds":{{Seconds}}}""";
}
