/*
 * Calls single operations of Conquest's soldiers, scouts and formation orders directly and checks
 * the fields, flags and positions they leave behind. The Drillground sets up the scene: Target and
 * Place put soldiers on it, and its driver plays time and input. Some results are there as soon as
 * a call returns, while others need a step or a wait, so the place of each step among the checks
 * matters. xUnit makes a new field for each test case, and Dispose closes it.
 */
using Inkmarch.Tests.Content;

namespace Inkmarch.Tests.Game;

/// <summary>
/// What Conquest's soldiers and their formations offer to clips and buttons, although none of today's calls it.
/// </summary>
public sealed class SpareSoldierOperationsTests : IDisposable
{
    private readonly Drillground field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_mover_can_be_given_its_targets_and_asked_for_them()
    {
        // The movers aim at the object that carries the health, so the foe is taken from HealthOf
        // and not straight from Target.
        var foe = Drillground.HealthOf(field.Target(SubType.Good, -7)).Owner;
        var sword = field.Place(SubType.Bad, Rank.Swordman, 7).Require<Appoattacksword>();
        var bow = field.Place(SubType.Bad, Rank.Bowman, 7).Require<appattacker>();

        sword.SetCurrentTarget();
        sword.SetAttaccckTarget(foe);
        // The sword was given its targets by the two calls above and knows them at once. The bow
        // has had no call and no frame yet, so its target is still null; the step below lets it
        // find the foe by itself.
        Assert.Equal((foe, foe, null), (sword.currentTarget, sword.AttackTarget(), bow.target()));
        field.Driver.Game.Step();
        Assert.Equal(foe, bow.target());
    }

    [Fact]
    public void A_fall_is_ended_by_stopping_the_slide_and_giving_the_mover_back()
    {
        var soldier = field.Target(SubType.Bad, 0);
        // The velocity and both flags are set by hand, so that there is something for the two
        // calls to undo. They are checked together, so the test does not tell which call clears
        // what.
        var (animator, body) = (soldier.Require<Animator>(), soldier.Add(new Body { Velocity = Vector2.UnitX }));
        animator.SetFlag(SoldierFlags.Falling, true);
        animator.SetFlag(SoldierFlags.Moving, true);

        soldier.Require<appswordman>().Stopfall();
        soldier.Require<appswordman>().StopMove();

        Assert.Equal((Vector2.Zero, true), (body.Velocity, soldier.Require<Mover>().Enabled));
        Assert.False(animator.IsRaised(SoldierFlags.Falling) || animator.IsRaised(SoldierFlags.Moving));
    }

    [Fact]
    public void The_roll_call_marks_only_those_without_health()
    {
        // Health 0 and 1 lie on the two sides of the border: only the first soldier is marked
        // dead.
        SceneObject[] soldiers = [field.Target(SubType.Good, -1, health: 0), field.Target(SubType.Bad, 1, health: 1)];
        var bowman = field.Place(SubType.Good, Rank.Bowman, -5);
        var roll = field.Scene.Create("Roll").Add<DyeOrWalk>();

        roll.Check();

        Assert.Equal([true, false], soldiers.Select(soldier => soldier.Require<Animator>().IsRaised(SoldierFlags.Dead)));
        Assert.Equal(bowman, Assert.Single(roll.GetBows()));
    }

    [Fact]
    public void The_line_up_and_the_horn_tell_their_state()
    {
        var orders = field.Scene.Create("Orders");
        var (lineUp, horn) = (orders.Add<Organisedattackshield>(), orders.Add<Attackordefend>());
        field.Place(SubType.Good, Rank.Shieldman, -1);
        // The man farther to the left is placed second, so an answer that merely took the first
        // shieldman would give -1 and fail.
        field.Place(SubType.Good, Rank.Shieldman, -3);
        horn.SetDefend(true);

        Assert.Equal((-3, true), (lineUp.GetSmallestX(), lineUp.Getbool()));
        Assert.Equal((false, true, false), (horn.GetAttack(), horn.GetDefend(), horn.GetorganisedAttack()));
    }

    [Theory]
    [InlineData(1, 1.25f)]
    [InlineData(0, 0)]
    public void A_scouts_own_offset_is_added_to_every_speed_but_a_halt(float asked, float given)
    {
        var scout = new DemoAttacker { OffsetSpeed = 0.25f };
        // 1 becomes 1.25 with the offset, but 0 stays 0; if the offset were added there too, a
        // scout told to halt would creep on at 0.25.
        scout.SetMovementSpedd(asked);
        Assert.Equal(given, scout.MovementSpedd);
    }

    [Fact]
    public void A_scout_makes_for_a_step_short_of_the_nearest_foe_turns_to_him_late_and_strikes_him_when_told()
    {
        var near = field.Target(SubType.Bad, -1);
        field.Target(SubType.Bad, 3);
        var scout = field.Scene.Create("Scout", -3, Drillground.Lane).Add(new DemoAttacker { MovementSpedd = 0.8f });
        // He starts mirrored, facing away from the foe on his right. After 0.3 seconds he has
        // already moved but not yet turned, which shows that the turn comes later than the walk.
        scout.Owner.Scale = new Vector2(-1, 1);
        field.Driver.Wait(0.3f);
        Assert.True(scout.Owner.Scale.X < 0);
        Assert.True(scout.Owner.Position.X > -3);

        field.Driver.Wait(3.5f);
        Assert.True(scout.Owner.Scale.X > 0);
        // The foe stands at -1, so the scout halts 0.1 short of him. The foe at 3 is farther off
        // and must not draw him on.
        Assert.Equal(new Vector2(-1.1f, Drillground.Lane), scout.Owner.Position, (a, b) => Vector2.Distance(a, b) < 1e-4f);

        scout.Attack(near);
        scout.StirkeCurrentAttacker();
        field.Driver.Wait(1);
        // One blow costs between 50 and 64 of the target's 10,000, and the next check shows that
        // striking does not shift the scout.
        Assert.InRange(Drillground.HealthOf(near).health, 10_000 - 64, 10_000 - 50);
        Assert.Equal(-1.1f, scout.Owner.Position.X, 1e-4f);
    }

    [Fact]
    public void A_meter_fills_while_it_is_held_and_drains_after_and_a_clip_can_end_its_object()
    {
        var pad = field.Scene.Create("Pad").Add<ColliderBox>().Owner;
        var meter = pad.Add(new testingCollider { increment = 5 });
        field.Driver.Press(field.Driver.OnScreen(pad.Position));
        field.Driver.Wait(1);
        // One second is enough both to fill the meter to nearly 100 and, after the release, to
        // empty it again.
        Assert.InRange(meter.power, 99, 100);
        field.Driver.Release();
        field.Driver.Wait(1);
        Assert.InRange(meter.power, 0, 1);

        pad.Add<Destroy>().Dest();
        field.Driver.Game.Step();
        Assert.False(pad.Exists());
    }
}
