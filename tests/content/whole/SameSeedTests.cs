/*
 * Plays the same battle several times and compares what is left at the end. The game draws from
 * two random streams, one for the battle and one for cosmetic things, and the tests check that the
 * second never reaches the first. Each run has its own driver, so the runs share nothing but their
 * arguments.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The same seed and the same input give the same battle, whatever sounds and scenery do.</summary>
public sealed class SameSeedTests
{
    [Theory]
    [InlineData(SceneIndex.FirstLevel, 90)] // Mines.
    [InlineData(SceneIndex.FirstLevel + 5, 90)] // Stars.
    [InlineData(SceneIndex.FirstConquestLevel + 13, 40)]
    public void Two_runs_with_one_seed_end_in_the_same_state(int index, float seconds)
    {
        var first = After(index, seconds, seed: 1);

        Assert.Equal(first.NextSound, After(index, seconds, seed: 1).NextSound);
        Assert.Equal(first.Field, After(index, seconds, seed: 1, otherSounds: true).Field);
        // Another seed must change the field, or the equalities above would prove nothing.
        Assert.NotEqual(first.Field, After(index, seconds, seed: 2).Field);
    }

    /// <summary>Everyone on the field, both towers, and the next number of each random stream.</summary>
    private static (string[] Field, float NextSound) After(int index, float seconds, int seed, bool otherSounds = false)
    {
        using var driver = new Driver(seed);
        if (otherSounds)
        {
            // A single extra draw shifts every later cosmetic number, while the battle's stream
            // stays where it was.
            driver.Game.CosmeticRandom.Fraction();
        }

        UsualProgress.Reach(driver, index);
        driver.Load(index);
        new Player(driver, PlayerKind.Steady).Play(seconds);

        var scene = driver.Scene;
        Component[] units = [.. scene.FindAll<UnitBehaviour>(), .. scene.FindAll<Mover>()];
        // Two empty fields would be equal, so a run without units must fail.
        Assert.NotEmpty(units);
        string[] field =
        [
            .. units.Select(unit => $"{unit.Owner.Name} at {unit.Owner.Position}"),
            .. scene.FindAll<GHealthManager>().Select(unit => $"{unit.health}"),
            .. scene.FindAll<BHealthManager>().Select(unit => $"{unit.health}"),
            .. scene.FindAll<MainTower>().Select(tower => $"{tower.health}"),
            $"{driver.Game.Random.Fraction()}",
        ];
        // The next number of a stream also shows whether both runs drew equally often from it.
        return (field, driver.Game.CosmeticRandom.Fraction());
    }
}
