/*
 * Tries out small components on their own, by adding them to a drill ground and calling their
 * methods or letting game time pass. Since no ordinary soldier or level brings them into play,
 * each test builds the object that carries them.
 */
using static Inkmarch.Tests.Content.Drillground;

namespace Inkmarch.Tests.Content;

/// <summary>Pieces that a Conquest soldier or level may use, although none of today's does.</summary>
public sealed class SpareSoldierPartsTests
{
    [Fact]
    public void The_death_check_fells_the_spent_of_both_sides_and_nobody_else()
    {
        using var field = new Drillground();
        SceneObject[] soldiers =
            [field.Target(SubType.Good, -3, health: 0), field.Target(SubType.Bad, 3, health: 0),
                field.Target(SubType.Bad, 4, health: 1)];
        // Health of zero alone does not remove these targets, so their disappearance below is the
        // work of the check.
        field.Driver.Wait(0.5f);
        Assert.All(soldiers, soldier => Assert.True(soldier.Exists()));

        field.Scene.Create("Check").Add<DyeOrWalk>().Check();
        field.Driver.Wait(0.5f);
        Assert.Equal([false, false, true], soldiers.Select(soldier => soldier.Exists()));
    }

    [Fact]
    public void A_thrown_enemy_stops_sliding_and_walks_on_when_his_fall_ends()
    {
        using var field = new Drillground();
        field.Target(SubType.Good, -4);
        var thrown = field.Target(SubType.Bad, 0);
        // Without gravity the throw is purely sideways: 4 units a second for half a second make
        // about 2.
        thrown.Add(new Body { GravityShare = 0 }).Velocity = new Vector2(4, 0);
        field.Driver.Wait(0.5f);
        var landing = thrown.Position.X;

        thrown.Require<appswordman>().Stopfall();
        field.Driver.Wait(1);
        Assert.InRange(landing, 1.5f, 2.5f);
        // He ends 1 to 1.5 to the left of where he landed. Had the slide gone on, he would be
        // further to the right.
        Assert.InRange(thrown.Position.X, landing - 1.5f, landing - 1);
    }

    [Fact]
    public void A_clip_can_end_its_object()
    {
        using var field = new Drillground();
        var clips = new ClipSet();
        clips.Clip("Fading", 1).At<Destroy>(1, end => end.Dest());
        var effect = field.Scene.Create("Effect").Add<Destroy>().Owner;
        effect.Add(new Animator { Clips = clips });
        // The event sits at the end of a clip of one second, so the object must outlast 0.9
        // seconds and be gone by 1.2.
        Assert.False(field.Driver.WaitUntil(() => !effect.Exists(), 0.9f));
        Assert.True(field.Driver.WaitUntil(() => !effect.Exists(), 0.3f));
    }

    [Fact]
    public void The_meter_fills_while_it_is_held_and_drains_afterwards()
    {
        using var field = new Drillground();
        var meter = field.Scene.Create("Meter").Add(new testingCollider { increment = 1 });
        // The box around the origin is what the press at the world's centre hits.
        meter.Owner.Add(new ColliderBox { Size = Vector2.One });
        field.Driver.Press(field.Driver.OnScreen(Vector2.Zero));
        field.Driver.Wait(1);
        Assert.Equal(63, meter.power, tolerance: 2f);

        field.Driver.Release();
        field.Driver.Wait(1);
        // One second of draining takes about 40 from the 63 gained by holding.
        Assert.Equal(23, meter.power, tolerance: 2f);
    }
}
