/*
 * Follows one trained bowman from the barracks button to his first stand and compares him with the
 * stat table. Progress is set up without upgrades and his level is then written to the preferences
 * before the battle is entered. While he marches, his speed is sampled; once he stands in range,
 * his reach and distance are checked.
 */
namespace Inkmarch.Tests.Content;

/// <summary>A bowman in battle reaches as far and runs as fast as the stat table says for his level.</summary>
public sealed class ReachAndPaceTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_bowman_shoots_from_the_reach_of_his_level_and_runs_at_his_kinds_pace(int level, int seed)
    {
        using var driver = new Driver(seed);
        UsualProgress.Reach(driver, SceneIndex.OfLevel(Battles.Mines), upgraded: false);
        driver.Preferences.SetInt(Keys.BowmanLevel, level);
        driver.Enter(Battles.Mines);
        driver.The<ResourcesManager>().resources = 40;
        driver.Tap("Bowman");
        Assert.True(driver.WaitUntil(() => driver.Scene.Find<SmartSmartBowman>() is not null, 20));
        var bowman = driver.The<SmartSmartBowman>();
        driver.Tap("Attack");

        List<float> paces = [];
        Assert.True(driver.WaitUntil(
            () =>
            {
                var running = bowman.controller.animator!.StateName() == UnitStates.Run;
                // Speeds are sampled only while he runs, since other states would mix in paces
                // that say nothing of the table.
                paces.AddRange(running ? [bowman.sManager.speed] : []);
                return bowman.inRange && bowman.check.distance == bowman.reech;
            },
            90));

        var reach = UnitStats.Bowman.Reach.At(level);
        Assert.Equal((level, reach, reach), (bowman.lsm!.level, bowman.lsm.reech, bowman.check.distance));
        Assert.InRange(bowman.check.currentAngleDis, reach - 0.1f, reach);
        // The full pace must be reached at least once and never exceeded; slower samples are
        // allowed.
        Assert.Contains(UnitStats.Bowman.Pace, paces);
        Assert.All(paces, pace => Assert.True(pace <= UnitStats.Bowman.Pace));
    }
}
