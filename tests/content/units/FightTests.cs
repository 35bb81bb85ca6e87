/*
 * Sets the shipped units against each other, against towers or against nobody on an Arena, and
 * checks how it ends. Units placed with Enlist take the field's orders, and FightToTheEnd also
 * fails if one that it watches gets stuck. Units placed with Stand get no orders, so a test sets
 * shouldAttack itself when it wants them to act. Where a target has to outlast the check, its
 * health is set to 10,000 first.
 */
using static Inkmarch.Game.Progression.TypeOfCharracter;

namespace Inkmarch.Tests.Content;

/// <summary>Whole fights between the shipped units on a bare field.</summary>
public sealed class FightTests
{
    private static readonly TypeOfCharracter[] Fighters = [swordman, shieldman, TypeOfCharracter.bowman, wizard, giant];

    [Theory]
    [InlineData(swordman)]
    [InlineData(shieldman)]
    [InlineData(TypeOfCharracter.bowman)]
    [InlineData(wizard)]
    [InlineData(giant)]
    [InlineData(miner)]
    [InlineData(defenciveBowman)]
    public void Every_pair_that_can_hurt_fights_to_a_death(TypeOfCharracter ours)
    {
        foreach (var theirs in UnitKind.All.Select(kind => kind.Type))
        {
            using var arena = new Arena(seed: (int)theirs);
            arena.Enlist(SubType.Good, ours, -1.8f, -4.1f);
            arena.Enlist(SubType.Bad, theirs, 1.8f, -4.7f);
            // Pairs in which nobody can hurt the other are passed over, as their fight would have
            // no end to wait for.
            if (arena.Field.CanFight)
            {
                Assert.True(arena.FightToTheEnd(90), $"{ours} against {theirs} does not end");
                // The fight being over is not enough: a corpse shows that it ended in a death.
                Assert.NotEmpty(arena.Scene.FindAll<Corpse>());
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Twenty_against_twenty_ends_with_one_side_gone(int seed)
    {
        using var arena = new Arena(seed);
        var dice = new RandomStream(seed);
        for (var i = 0; i < 40; i++)
        {
            // Sides alternate, which gives twenty each, and the minus sign puts each unit 1 to 6
            // behind the middle on its own side. The order of the draws (x, y, kind, level) is
            // part of the seed's meaning: changing it gives other armies.
            var side = (SubType)(i % 2);
            var (x, y) = (-side.Forward() * dice.Range(1f, 6f), dice.Range(-5.1f, -3.5f));
            arena.Enlist(side, dice.Pick(Fighters), x, y, level: dice.Range(0, 8));
        }

        Assert.True(arena.FightToTheEnd(180));
        Assert.Contains(Enum.GetValues<SubType>(), side => arena.Scene.FindAllTagged(Tags.Side(side)).IsEmpty);
    }

    [Theory]
    [InlineData(SubType.Good, 1.1f)]
    [InlineData(SubType.Good, 2.5f)]
    [InlineData(SubType.Good, 3.98f)]
    [InlineData(SubType.Bad, 1.1f)]
    [InlineData(SubType.Bad, 2.5f)]
    [InlineData(SubType.Bad, 3.98f)]
    public void A_bowman_hits_a_standing_target(SubType side, float distance)
    {
        using var arena = new Arena();
        var archer = arena.Stand(side, TypeOfCharracter.bowman, 0);
        var target = arena.Stand(side.Opposite(), swordman, side.Forward() * distance).GetInChildren<HealthManager>()!;
        arena.Driver.Wait(2.1f);
        var full = target.health = 10_000;
        archer.Require<Archer>().shouldAttack = true;

        HashSet<Projectile> shots = [];
        bool TenHaveFlown()
        {
            // Shots disappear, so those in the scene at one moment say little. The set keeps each
            // one ever seen and counts it once; the eleventh ends the wait, so that the ten before
            // it have had their time to fly.
            shots.UnionWith(arena.Scene.FindAll<Projectile>());
            return shots.Count > 10;
        }

        Assert.True(arena.Driver.WaitUntil(TenHaveFlown, 60));

        Assert.Equal(0, archer.Position.X);
        // Health lost divided by the damage of one arrow gives the number of hits. A loss of eight
        // times the base damage gives 8, the fewest allowed, so two of the ten may miss.
        Assert.InRange((full - target.health) / UnitStats.Bowman.Dammage.Base, 8, 10);
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void Whoever_survives_a_fall_gets_up_and_fights_on(SubType side)
    {
        Action<SceneObject>[] falls =
        [
            unit => unit.Require<General_Animator_Controller>().FrontFall(),
            unit => unit.Require<General_Animator_Controller>().BackFall(),
            unit => unit.GetInChildren<HealthManager>()!.FlyFall("FlyDeath"),
            unit => unit.GetInChildren<HealthManager>()!.FlyFall("FrontFall"),
        ];
        foreach (var kind in new[] { swordman, shieldman, TypeOfCharracter.bowman, wizard })
        {
            using var arena = new Arena();
            var unit = arena.Enlist(side, kind, -side.Forward());
            var foe = arena.Stand(side.Opposite(), giant, side.Forward()).GetInChildren<HealthManager>()!;
            var will = unit.Require<UnitBehaviour>();
            unit.Require<Recruit>().Remove();
            arena.Driver.Wait(2.1f);
            (will.Enabled, will.shouldAttack) = (true, true);

            // Each fall comes at another moment of the unit's strike.
            foreach (var (fall, delay) in falls.SelectMany(fall => new[] { (fall, 0.1f), (fall, 1.3f), (fall, 2.2f) }))
            {
                arena.Driver.Wait(delay);
                fall(unit);
                // The fall must be seen to begin before its end is waited for. Otherwise a unit
                // that never fell would pass the next line at once.
                Assert.True(arena.Driver.WaitUntil(() => will.controller.down || will.flyFalling, 1), $"{kind} does not fall");
                Assert.True(arena.Driver.WaitUntil(() => !will.controller.down && !will.flyFalling, 4), $"{kind} stays down");
                // The foe is refilled after the unit is up again, so harm done before or during
                // the fall does not pass for fighting on.
                foe.health = 10_000;
                Assert.True(arena.Driver.WaitUntil(() => foe.health < 10_000, 10), $"{kind} does not fight on");
            }
        }
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void Every_kind_hurts_the_other_tower_and_never_its_own(SubType side)
    {
        foreach (var kind in Fighters)
        {
            using var arena = new Arena();
            // The unit stands at 1, its own tower at 3 and the other at 5, counted in its forward
            // direction. Whatever it does to the far tower, it has to get past its own.
            var (own, other) = (arena.Tower(side, side.Forward() * 3), arena.Tower(side.Opposite(), side.Forward() * 5));
            var will = arena.Stand(side, kind, side.Forward(), -3.8f).Require<UnitBehaviour>();
            arena.Driver.Wait(0.1f);
            will.shouldAttack = true;

            Assert.True(arena.Driver.WaitUntil(() => other.health < MainTower.HealthAt(0), 20), $"{kind} never hurts the tower");
            Assert.Equal(MainTower.HealthAt(0), own.health);
        }
    }

    [Theory]
    [InlineData(0.8f, -4.6f)]
    [InlineData(3.5f, -3.6f)]
    [InlineData(3.5f, -4.8f)]
    public void A_bowman_high_on_a_wall_hits_the_field_below(float x, float y)
    {
        using var arena = new Arena();
        var guard = arena.Stand(SubType.Good, defenciveBowman, 0, -2.9f).Add<WallPost>().Owner.Require<Archer>();
        var target = arena.Stand(SubType.Bad, swordman, x, y);
        arena.Driver.Wait(2.1f);

        guard.shouldAttack = true;

        Assert.True(arena.Driver.WaitUntil(() => !target.Exists(), 20));
    }

    [Fact]
    public void A_soldier_whose_foe_steps_away_as_he_swings_goes_after_him()
    {
        using var arena = new Arena();
        var will = arena.Stand(SubType.Bad, swordman, 0.5f).Require<Melee>();
        var foe = arena.Stand(SubType.Good, miner, 0);
        will.shouldAttack = true;
        Assert.True(arena.Driver.WaitUntil(() => will.controller.univoke(), 5));

        // Stand made his first place the miner's post as well. Both are moved together, so that he
        // has no post to go back to beside the soldier.
        foe.Position = foe.Require<Miner>().defPos = new Vector2(-2, Arena.Lane);

        // The soldier started at 0.5, so passing -1 means that he walked after the miner and did
        // not merely finish his swing.
        Assert.True(arena.Driver.WaitUntil(() => will.Owner.Position.X < -1, 5));
    }

    [Fact]
    public void A_bowman_whose_target_is_gone_lowers_his_bow_and_takes_orders()
    {
        using var arena = new Arena();
        var archer = arena.Stand(SubType.Good, TypeOfCharracter.bowman, 0).Require<Archer>();
        var target = arena.Stand(SubType.Bad, swordman, 3);
        arena.Driver.Wait(0.1f);
        archer.shouldAttack = true;
        // The bowman refuses orders once he is busy with a shot. Waiting for that makes sure that
        // the target vanishes in the middle of it, not before he has begun.
        Assert.True(arena.Driver.WaitUntil(() => !archer.TakesOrders, 5));

        target.Destroy();

        Assert.True(arena.Driver.WaitUntil(() => archer.TakesOrders, 2));
    }

    [Theory]
    [InlineData(swordman)]
    [InlineData(shieldman)]
    public void An_enemy_with_nothing_left_to_go_for_stands_down_at_the_end_of_his_blow_whatever_his_order(
        TypeOfCharracter kind)
    {
        using var arena = new Arena();
        var will = arena.Stand(SubType.Bad, kind, 0).Require<UnitBehaviour>();
        var animator = will.Owner.Require<Animator>();
        arena.Driver.Wait(0.5f);
        (will.shouldAttack, will.defensePos) = (true, new Vector2(3, Arena.Lane));
        // With nobody on the field to strike, the blow is started by hand. The next line waits
        // until it is under way, so that the order is withdrawn during the swing.
        will.controller.HitAnim();
        Assert.True(arena.Driver.WaitUntil(() => animator.IsIn(UnitStates.Attack), 1));

        // Off his post and without an order, he asks to run home, which a swing refuses: only the blow's end stands him down.
        will.shouldAttack = false;

        Assert.True(arena.Driver.WaitUntil(() => !animator.IsIn(UnitStates.Attack), 2));
        Assert.Equal((UnitStates.Idle, 0), (will.controller.currentState, will.sManager.desiredSpeed));
    }

    [Theory]
    [InlineData(swordman)]
    [InlineData(shieldman)]
    [InlineData(wizard)]
    [InlineData(giant)]
    public void An_enemy_with_nothing_to_go_for_walks_back_to_his_post_without_a_stop(TypeOfCharracter kind)
    {
        using var arena = new Arena();
        var will = arena.Stand(SubType.Bad, kind, 0).Require<UnitBehaviour>();
        var animator = will.Owner.Require<Animator>();
        arena.Driver.Wait(0.5f);
        var post = will.defensePos = new Vector2(3, Arena.Lane);

        var stops = new HashSet<string>();
        Assert.True(arena.Driver.WaitUntil(
            () =>
            {
                var state = animator.StateName();
                // He starts at exactly 0, so standing idle before he sets off is not counted. The
                // "or" belongs to the pattern, so the position test applies to all three idle
                // states.
                if (will.Owner.Position.X > 0 && state is UnitStates.Idle or UnitStates.WizardIdle or UnitStates.GiantIdle)
                {
                    stops.Add($"{state} at {will.Owner.Position.X:0.00}");
                }

                // The wait ends within 0.05 of the post, after the state has been looked at, so
                // even at this last look he must still be walking.
                return Vector2.Distance(will.Owner.Position, post) < 0.05f;
            },
            12));
        Assert.Empty(stops);
    }
}
