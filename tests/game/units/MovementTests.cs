/*
 * Checks where units walk, which way they face and which animation state they are in. The first
 * tests ask Allignement_Check and the animator controller directly; the later ones give a whole
 * unit a destination or a fallen castle and look at it after enough seconds to arrive. Both sides
 * run through the same tests, with side.Forward() turning the x direction round.
 */
using static Inkmarch.Game.Progression.TypeOfCharracter;

namespace Inkmarch.Tests.Game;

/// <summary>Where units go, and in which gait.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// A bowman 4 away moves half a unit closer, and one 0.4 away steps back a whole unit to -1.4.
    /// The wizard is just as close to his target, but near the left limit of -7, and moves a unit
    /// to the right instead, from -5.4 to -4.4.
    /// </summary>
    [Theory]
    [InlineData(swordman, SubType.Good, 3, 0, 2.27f)]
    [InlineData(swordman, SubType.Good, 0, 0, -0.02f)]
    [InlineData(swordman, SubType.Bad, 0, 0, 0.02f)]
    [InlineData(TypeOfCharracter.bowman, SubType.Good, -4, 0, -3.5f)]
    [InlineData(TypeOfCharracter.bowman, SubType.Good, -0.4f, 0, -1.4f)]
    [InlineData(wizard, SubType.Good, -5.4f, -5, -4.4f)]
    public void The_approach_point_lies_on_the_targets_lane(
        TypeOfCharracter kind, SubType side, float x, float targetX, float expected)
    {
        var check = arena.Scene.Create("Unit", x, 0)
            .Add(new Allignement_Check { type = kind, subType = side, minX = -7, maxX = 7 });
        arena.Driver.Wait(0.1f);

        var point = check.targetPos(check.Owner.Position, new Vector2(targetX, 0.3f));

        // The height is the target's and is compared exactly, while x is rounded to two decimals.
        Assert.Equal((expected, 0.3f), (MathF.Round(point.X, 2), point.Y));
    }

    [Fact]
    public void A_unit_inside_its_target_backs_off_and_fights_again_only_after_its_first_eight_seconds()
    {
        var (unit, target) = (arena.Scene.Create("Unit"), arena.Scene.Create("Target", 0.05f, 0));
        var check = unit.Add(new Allignement_Check { type = swordman, runs = true, distance = 1 });
        check.targetPosit = new Vector2(-0.5f, 0);
        Assert.False(check.inRange(unit, target));
        // The unit is put on its approach point directly, so the refusal that follows is due to
        // the clock and not to a walk still under way.
        unit.Position = check.targetPos(unit.Position, target.Position);

        // The two waits end at 7.9 and 8.1 seconds, one on each side of the limit.
        arena.Driver.Wait(7.9f);
        Assert.False(check.inRange(unit, target));
        arena.Driver.Wait(0.2f);
        Assert.True(check.inRange(unit, target));
    }

    [Fact]
    public void A_gait_cancels_a_strike_that_is_ordered_and_is_refused_during_one()
    {
        var unit = arena.Stand(SubType.Good, swordman, 0);
        // The unit's own will would ask for gaits too, so it is switched off and the test's
        // requests are the only ones from that quarter.
        unit.Require<UnitBehaviour>().Enabled = false;
        var (controller, animator) = (unit.Require<General_Animator_Controller>(), unit.Require<Animator>());
        // Sends the requests within one frame, then waits. The state carries over from one call to
        // the next, so the calls below cannot be reordered.
        void Expect(string state, float after, params Action[] requests)
        {
            Array.ForEach(requests, request => request());
            arena.Driver.Wait(after);
            Assert.Equal(state, animator.StateName());
        }

        Expect("Idle", 0.5f);
        // Run comes in the same frame as the strike and wins, before the strike has begun.
        Expect("Running Animation", 0.6f, controller.HitAnim, controller.Run);
        Expect("Attack", 0.55f, controller.HitAnim);
        // The strike is now under way, so Run and then Idle are refused. Run is accepted again
        // 0.65 seconds after the order.
        Expect("Attack", 0.05f, controller.Run);
        Expect("Attack", 0.05f, controller.Idle);
        Expect("Running Animation", 0.05f, controller.Run);
        // Dying on top of a fall keeps the fall's animation.
        Expect("Back fall", 0.05f, controller.BackFall, controller.Die);
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void Every_kind_walks_onto_its_post_and_faces_the_other_army(SubType side)
    {
        // ToList matters: without it, each pass over the sequence would place five new units.
        var army = new[] { swordman, shieldman, TypeOfCharracter.bowman, wizard, giant }.Select(kind =>
            arena.Stand(side, kind, 0).Require<UnitBehaviour>()).ToList();
        arena.Driver.Wait(0.1f);
        // The post lies 2 behind the starting place, so the units walk with their backs to the foe
        // and have to turn round on arrival.
        var post = new Vector2(-2 * side.Forward(), -3.8f);
        army.ForEach(will => will.defensePos = post);

        arena.Driver.Wait(6);

        Assert.All(army, will =>
        {
            Assert.InRange(Vector2.Distance(will.Owner.Position, post), 0, 0.005f);
            Assert.Equal(side == SubType.Good, will.Owner.FacesRight());
            Assert.StartsWith("Idle", will.controller.animator!.StateName());
        });
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void A_wall_bowman_steps_out_on_order_and_flees_with_his_castle(SubType side)
    {
        var home = -7f * side.Forward();
        var guard = arena.Stand(side, defenciveBowman, home).Require<DefenciveBowman>();
        arena.Driver.Wait(2.1f);
        (guard.AttackPos, guard.shouldAttack) = (new Vector2(home + (2 * side.Forward()), Arena.Lane), true);
        arena.Driver.Wait(6);
        Assert.InRange(Vector2.Distance(guard.Owner.Position, guard.AttackPos), 0, 0.1f);
        Assert.Equal(side == SubType.Good, guard.Owner.FacesRight());

        guard.castleDestroyed = true;
        arena.Driver.Wait(9);

        // He flees past his old post and stops 5 behind it: from -7 to -12 on the player's side,
        // and from 7 to 12 on the enemy's.
        Assert.Equal(home - (5 * side.Forward()), guard.Owner.Position.X);
    }

    [Fact]
    public void A_plotted_flight_is_the_one_that_the_body_takes()
    {
        var shooter = arena.Stand(SubType.Good, TypeOfCharracter.bowman, 0).Require<Shooter>();
        var body = arena.Scene.Create("Stone").Add(new Body { GravityShare = 0.6f, Drag = 0.5f, Velocity = new Vector2(4, 3) });
        // One step per frame for one second, so the last point of the plot belongs to the moment
        // at which the body is measured.
        var plot = shooter.Plot(body, body.Owner.Position, body.Velocity, steps: GameClock.FramesPerSecond);

        arena.Driver.Wait(1);

        Assert.InRange(Vector2.Distance(plot[^1], body.Owner.Position), 0, 0.02f);
    }

    [Fact]
    public void The_hero_runs_five_to_the_left_when_his_castle_falls()
    {
        var body = arena.Field.Player.Body(UnitKind.Bowman);
        // The castle counts as fallen from the start, and the parts are added to the root before
        // it is copied, so the copy runs at once.
        body.Root.Add(new Avatar_Run_Away { controller = body.Controller, sManager = body.Speeds, castleDestroyed = true });
        body.Root.Add(new Scale_Charracters { size = 1 });
        var hero = body.Root.Copy(new Vector2(1, Arena.Lane));

        arena.Driver.Wait(7);

        // He starts at 1 and stops at -4. The negative x scale means that he is mirrored.
        Assert.Equal((-4, -0.1575f), (hero.Position.X, MathF.Round(hero.Scale.X, 4)));
    }

    /// <summary>
    /// To the right the volume falls evenly, from 1 in the middle to a half at 0.75 and 0 at the
    /// edge. On the left, 0.05 still gives 0.2, twice what the same line mirrored would give.
    /// Places off the screen give 0, not a negative volume.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(0.05f, 0.2f)]
    [InlineData(1, 0)]
    [InlineData(-0.2f, 0)]
    public void Sounds_fade_toward_the_edges_of_the_screen(float place, float volume) =>
        Assert.Equal(volume, ScreenVolume.At(place, 1));
}
