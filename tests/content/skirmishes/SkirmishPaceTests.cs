namespace Inkmarch.Tests.Content;

/// <summary>How soon the skirmishes come to blows, and which way of leading pays, as the playtest's players find.</summary>
public sealed class SkirmishPaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Capture_points_come_to_blows_early(int seed)
    {
        using var driver = new Driver(seed);
        driver.Load(SceneIndex.CapturePoints);
        var player = new Player(driver, PlayerKind.Steady);
        var unhurt = new Dictionary<HealthManager, float>();
        var start = driver.Game.Time.RealNow;
        double? firstBlow = null;
        while (firstBlow is null && driver.Game.Time.RealNow - start < 120)
        {
            player.Play(1);
            foreach (var body in driver.Scene.FindAll<HealthManager>())
            {
                if (unhurt.TryGetValue(body, out var health) && body.health < health)
                {
                    firstBlow = driver.Game.Time.RealNow - start;
                }

                unhurt.TryAdd(body, body.health);
            }
        }

        Console.WriteLine($"first blow {seed}: {firstBlow}");
        Assert.InRange(firstBlow ?? double.MaxValue, 0, 45);
    }
}
