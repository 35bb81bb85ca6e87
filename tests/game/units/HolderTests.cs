/*
 * Checks two small components of the Conquest soldiers: the health that passes damage on to a
 * linked tower, and the pace that varies from frame to frame. The first test needs a tower from a
 * real level, the second just an empty arena.
 */
namespace Inkmarch.Tests.Game;

/// <summary>The health and the pace of Conquest's soldiers.</summary>
public sealed class HolderTests
{
    [Fact]
    public void Every_blow_reaches_the_linked_tower_in_full_even_past_the_soldiers_death()
    {
        using var driver = new Driver();
        driver.Load(SceneIndex.OfConquestLevel(1));
        var tower = driver.Scene.Find<Destroytower>()!;
        var linked = driver.Scene.Create("Soldier").Add(new defender { bossTower = tower.Owner });
        // The straggler has no tower. He must take the same blows without failing and without
        // adding to the tower's loss.
        var loose = driver.Scene.Create("Straggler").Add<defender>();
        var before = tower.health;
        for (var blow = 0; blow < 10; blow++)
        {
            linked.DealDamage(15);
            loose.DealDamage(15);
        }

        // Ten blows of 15 make 150, which takes a soldier from 100 to -50. He is below zero from
        // the seventh blow on, and the tower still loses the full 150.
        Assert.Equal((-50, -50, before - 150), (linked.GetHealth(), loose.health, tower.health));
    }

    [Fact]
    public void A_pace_is_drawn_anew_in_every_frame_a_little_above_its_base()
    {
        using var arena = new Arena();
        var pace = arena.Scene.Create("Walker").Add<Centralespeed>();
        pace.SetSpeed(1);
        HashSet<float> drawn = [];
        for (var frame = 0; frame < 20; frame++)
        {
            arena.Driver.Game.Step();
            Assert.InRange(pace.GetSpeed(), 1.1f, 1.3f);
            // Add returns false for a pace seen before, so an exact repeat within the 20 frames
            // fails the test.
            Assert.True(drawn.Add(pace.GetSpeed()));
        }
    }
}
