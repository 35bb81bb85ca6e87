namespace Inkmarch.Tests.Content;

/// <summary>The frozen star battle, as a newcomer who spent only part of the first two purses comes to it.</summary>
public sealed class NewcomerBattleTests
{
    // On these seeds the enemy's stars once came so fast that every long siege ended at the newcomer's gate.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_modest_barracks_takes_the_castle_but_not_unharmed(int seed)
    {
        using var driver = new Driver(seed);
        driver.Preferences.SetInt(Keys.SwordmanLevel, 2);
        driver.Preferences.SetInt(Keys.BowmanLevel, 2);
        driver.Preferences.SetInt(Keys.DefenceLevel, 1);

        var report = BattleReport.Fight(driver, SceneIndex.OfLevel(Battles.Stars), PlayerKind.Unupgraded);
        Assert.Equal(BattleResult.Won, report.Result);
        Assert.InRange(report.Castle ?? -1, float.Epsilon, 0.9f);
    }
}
