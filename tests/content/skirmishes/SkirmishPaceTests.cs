namespace Inkmarch.Tests.Content;

/// <summary>How soon the skirmishes come to blows, and which way of leading a legion pays, as the playtest's players find.</summary>
public sealed class SkirmishPaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void At_the_capture_points_the_first_blow_falls_within_the_first_forty_seconds(int seed)
    {
        using var driver = new Driver(seed);
        UsualProgress.Reach(driver, SceneIndex.CapturePoints, upgraded: true);
        driver.Load(SceneIndex.CapturePoints);
        var player = new Player(driver, PlayerKind.Steady);
        var unhurt = new Dictionary<HealthManager, float>();
        var start = driver.Game.Time.RealNow;
        while (!unhurt.Any(each => each.Key.health < each.Value))
        {
            Assert.InRange(driver.Game.Time.RealNow - start, 0, 42);
            player.Play(seconds: 1);
            foreach (var body in driver.Scene.FindAll<HealthManager>())
            {
                unhurt.TryAdd(body, body.health);
            }
        }
    }

    /// <summary>
    /// The enemy marches slowly and waits on its squares between steps: a line that lets it come meets its legions a few
    /// at a time, while a charge from the far edge straggles in and meets all of them at once.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void On_the_grid_legions_marched_up_together_win_where_a_charge_from_the_edge_loses(int seed)
    {
        Assert.Equal((BattleResult.Won, BattleResult.Lost), (Fight(PlayerKind.Steady), Fight(PlayerKind.Rush)));

        BattleResult Fight(PlayerKind player)
        {
            using var driver = new Driver(seed);
            return BattleReport.Fight(driver, SceneIndex.Grid, player).Result;
        }
    }
}
