namespace Inkmarch.Tests.Content;

/// <summary>The same seed and the same input give the same game.</summary>
public sealed class SameSeedTests
{
    [Theory]
    [InlineData(0)] // Mines.
    [InlineData(5)] // Stars.
    public void Two_runs_with_one_seed_end_in_the_same_state(int level)
    {
        string[] first = StateAfterFighting(level, seed: 1);

        Assert.Equal(first, StateAfterFighting(level, seed: 1));
        Assert.NotEqual(first, StateAfterFighting(level, seed: 2));
    }

    /// <summary>Everyone on the field, both towers, and the next number of each random stream.</summary>
    private static string[] StateAfterFighting(int level, int seed)
    {
        using var driver = new Driver(seed);
        UsualProgress.Reach(driver, SceneIndex.OfLevel(level));
        driver.Load(SceneIndex.OfLevel(level));
        new Player(driver, PlayerKind.Steady).Play(seconds: 90);

        var scene = driver.Scene;
        Assert.NotEmpty(scene.FindAll<UnitBehaviour>());
        return
        [
            .. scene.FindAll<UnitBehaviour>().Select(unit => $"{unit.Owner.Name} at {unit.Owner.Position}"),
            .. scene.FindAll<GHealthManager>().Select(unit => $"{unit.health}"),
            .. scene.FindAll<BHealthManager>().Select(unit => $"{unit.health}"),
            .. scene.FindAll<MainTower>().Select(tower => $"{tower.health}"),
            $"{driver.Game.Random.Fraction()} {driver.Game.CosmeticRandom.Fraction()}",
        ];
    }
}
