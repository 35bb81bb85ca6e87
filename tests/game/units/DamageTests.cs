/*
 * Plays short fights in an Arena to check who loses health, how much, and what remains of the
 * dead. Units are placed with Stand or Settled, a blow or a shot is triggered directly on a
 * component, and the driver runs the clock until it has taken effect. Timing matters throughout: a
 * unit takes its health from its stat sheet some time after it appears, which would wipe out
 * earlier wounds, so most tests use Settled to get past that moment.
 */
using static Inkmarch.Game.Progression.TypeOfCharracter;

namespace Inkmarch.Tests.Game;

/// <summary>Who is hurt by what, and how the dead go.</summary>
public sealed class DamageTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// xUnit calls this after each case, so every case gets an arena of its own.
    /// </summary>
    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(SubType.Good, 2f)]
    [InlineData(SubType.Bad, 1f)]
    public void The_late_read_of_the_sheet_heals_the_wounded_but_revives_nobody(SubType side, float readAt)
    {
        var (wounded, thrown) = (Health(arena.Stand(side, swordman, 0)), Health(arena.Stand(side, swordman, 2)));
        // The sheet is read after 2 seconds for the player's side and after 1 for the enemy's. The
        // wounds fall 0.6 seconds before that, the first check 0.1 before it and the last 0.9
        // after it.
        arena.Driver.Wait(readAt - 0.6f);
        // SetHealth takes the number off the health; it does not set it.
        wounded.SetHealth(40);
        thrown.FlyDeath("FlyDeath");
        // A thrown unit loses its side's tag at once, so searches by tag no longer find it while
        // its body still flies.
        Assert.Same(wounded.Owner, Assert.Single(arena.Scene.FindAllTagged(Tags.Side(side))));

        arena.Driver.Wait(0.5f);
        Assert.Equal(UnitStats.Swordman.Health.Base - 40, wounded.health);
        arena.Driver.Wait(1);

        Assert.Equal(UnitStats.Swordman.Health.Base, wounded.health);
        Assert.False(thrown.Exists());
        Assert.Single(arena.Scene.FindAll<Corpse>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lethal_throw_kills_a_miner(bool canFly)
    {
        var unit = arena.Stand(SubType.Good, miner, 0);
        Health(unit).CanFly = canFly;
        // Three seconds take the miner past the late read of its health, which therefore plays no
        // part in its death.
        arena.Driver.Wait(3);

        Health(unit).FlyDeath("FrontFall");
        arena.Driver.Wait(0.6f);

        Assert.False(unit.Exists());
    }

    [Theory]
    [InlineData(SubType.Good, swordman, true)]
    [InlineData(SubType.Good, shieldman, true)]
    [InlineData(SubType.Bad, swordman, true)]
    [InlineData(SubType.Bad, shieldman, false)]
    public void Only_the_enemys_shieldman_dies_in_the_air(SubType side, TypeOfCharracter kind, bool awaitsLanding)
    {
        var health = Settled(side, kind, 0)[0];
        var will = health.parent!.Require<UnitBehaviour>();

        // Die arrives while the unit is in the air. Most kinds wait for the landing, which Correct
        // brings about below; the enemy's shieldman is gone before it, hence the IfExists.
        will.Fly(50);
        health.Die();
        arena.Driver.Wait(0.3f);
        Assert.Equal(awaitsLanding, will.Exists());

        will.IfExists()?.Correct();
        arena.Driver.Wait(0.1f);
        Assert.False(will.Exists());
    }

    [Fact]
    public void The_bar_hides_three_seconds_after_the_first_hit_and_the_fallen_feel_nothing()
    {
        var health = Settled(SubType.Bad, shieldman, 0)[0];
        health.SetHealth(10);
        arena.Driver.Wait(2);
        // The second hit must not restart the countdown: the check below comes 3.1 seconds after
        // the first hit but just 1.1 after this one.
        health.SetHealth(10);
        Assert.True(health.healthCanvas!.Enabled);
        arena.Driver.Wait(1.1f);
        Assert.False(health.healthCanvas.Enabled);

        health.controller!.BackFall();
        // A hit on a fallen unit neither costs health nor brings the bar back, so the loss stays
        // at the two earlier tens.
        health.SetHealth(10);

        Assert.Equal((UnitStats.Shieldman.Health.Base - 20, false), (health.health, health.healthCanvas.Enabled));
    }

    [Theory]
    [InlineData(SubType.Good, 0, WizardShot.Dammage)]
    [InlineData(SubType.Bad, WizardShot.Dammage, 0)]
    public void Only_the_enemys_fireball_bursts_on_whoever_is_in_the_way(SubType side, float toBystander, float toTarget)
    {
        // The bystander stands one unit ahead of the caster and the target two, so the fireball
        // has to pass the first to reach the second.
        var foes = Settled(side.Opposite(), shieldman, side.Forward(), side.Forward() * 2);
        var caster = arena.Stand(side, wizard, 0).Require<Wizard>();
        arena.Driver.Wait(0.1f);
        caster.fightTarget = foes[1].Owner;
        caster.shotpoint.Right = new Vector2(side.Forward(), 0);

        caster.ShootArrow();
        arena.Driver.Wait(1);

        // The player's fireball flies past the bystander to its target. The enemy's is spent on
        // the bystander, and the target keeps its full health.
        Assert.Equal([toBystander, toTarget], foes.Select(foe => UnitStats.Shieldman.Health.Base - foe.health));
    }

    [Theory]
    [InlineData(BodyPartType.Shield, 0, 0)]
    [InlineData(BodyPartType.Body, 30, 0)]
    [InlineData(BodyPartType.Head, 30, 1)]
    public void An_arrow_sticks_in_its_target_and_hurts_by_zone(BodyPartType zone, float dammage, int memos)
    {
        var foes = Settled(SubType.Bad, shieldman, 1, 2);
        var zones = foes[1].Owner.GetAllInChildren<ReturnParent>();
        var aim = zones.Find(part => part.type == zone)!.Owner.Position + new Vector2(0, zone == BodyPartType.Head ? 0.04f : 0);
        // The enemy faces left, toward the player. A shot from x = 0 comes from the front, and the
        // body is hit from x = 4, behind its back.
        var fromBehind = zone == BodyPartType.Body;
        var template = Missiles.BallisticArrow(arena.Scene, SubType.Good, arena.Field.Player.Effects);
        var arrow = template.Owner.Copy(aim with { X = fromBehind ? 4 : 0 }).Require<Projectile>();
        (arrow.auto, arrow.target, arrow.dammage, arrow.speed, arrow.stopY) = (true, foes[1].Owner, 30, 7, -9);
        // Without gravity the arrow keeps the height it was aimed at, so the zone it meets is the
        // one under test.
        arrow.Owner.Require<Body>().GravityShare = 0;

        arrow.Go(fromBehind ? -1 : 1);
        arena.Driver.Wait(0.5f);

        Assert.Equal(zone, arrow.Owner.Parent?.Get<ReturnParent>()?.type);
        // The arrow flies past or stays short of the nearer foe at x = 1, who loses nothing. A
        // shield takes the whole blow, and a head hit costs the same 30 as the body but also
        // leaves a memo.
        Assert.Equal([0, dammage], foes.Select(foe => UnitStats.Shieldman.Health.Base - foe.health));
        Assert.Equal(memos, arena.Scene.FindAll<Memos>().Length);
    }

    [Fact]
    public void A_giants_swing_fells_the_whole_crowd_once_but_stops_at_another_giant()
    {
        // Three stand within reach, one of them behind the giant, and the one at 1.4 is too far
        // away.
        var crowd = Settled(SubType.Bad, shieldman, 0.6f, -0.6f, 0.7f, 1.4f);
        var rival = Settled(SubType.Bad, giant, 0.75f)[0];
        // At 0.65 he is nearer than the rival at 0.75 but was placed after him. He is spared all
        // the same, so distance alone does not decide whom the swing still reaches.
        var behindRival = Settled(SubType.Bad, shieldman, 0.65f)[0];
        var will = arena.Stand(SubType.Good, giant, 0).Require<Giant>();
        arena.Driver.Wait(0.1f);

        will.inRange = true;
        will.StrikeurentAttckTarget();
        arena.Driver.Wait(0.2f);

        var (whole, blow) = (UnitStats.Shieldman.Health.Base, UnitStats.Giant.Dammage.Base);
        Assert.Equal([blow, blow, blow, 0, 0], crowd.Append(behindRival).Select(foe => whole - foe.health));
        // Whoever stands in front falls backward, and whoever stands behind the giant falls
        // forward.
        Assert.Equal(["Back fall", "front fall"], crowd.Take(2).Select(foe => foe.parentAnimator!.StateName()));
        Assert.Equal((UnitStats.Giant.Health.Base - blow, false), (rival.health, rival.controller!.down));
    }

    [Theory]
    [InlineData(SubType.Good, true)]
    [InlineData(SubType.Bad, false)]
    public void A_straight_arrow_hurts_the_first_foe_and_only_the_players_stays_in_a_tower(SubType side, bool staysInTower)
    {
        var foe = Settled(side.Opposite(), swordman, 1)[0];
        var tower = arena.Tower(side.Opposite(), 3);
        var template = Missiles.StraightArrow(arena.Scene, side);
        template.Require<StraightArrow>().dammage = 30;
        // The copy from x = 0 meets the foe at 1; the one from x = 2 starts beyond him and meets
        // the tower at 3.
        template.Copy(new Vector2(0, Arena.Lane));
        var atTower = template.Copy(new Vector2(2, Arena.Lane));

        arena.Driver.Wait(0.5f);

        Assert.Equal(UnitStats.Swordman.Health.Base - 30, foe.health);
        Assert.Single(foe.Owner.GetAllInChildren<StraightArrow>());
        Assert.Equal(MainTower.HealthAt(0) - 30, tower.health);
        Assert.Equal(staysInTower, atTower.Exists());
    }

    [Fact]
    public void A_unit_out_of_sight_is_switched_off_but_can_be_shot_and_leaves_a_corpse_in_its_own_look()
    {
        var victim = arena.Enlist(SubType.Bad, miner, 7.5f, level: 3);
        arena.Enlist(SubType.Good, TypeOfCharracter.bowman, 5, level: 4);
        arena.Driver.Wait(0.5f);
        // At x = 7.5 the unit shows no outfit, yet the corpse must later wear the one for level 3.
        Assert.Empty(victim.GetAllInChildren<LookPicker>());

        Assert.True(arena.FightToTheEnd(30));

        var outfit = arena.Scene.Find<Corpse>()!.Owner.GetAllInChildren<LookPicker>();
        Assert.Equal("Level 3", Assert.Single(outfit.Select(piece => piece.Label).Distinct()));
    }

    private static HealthManager Health(SceneObject unit) => unit.GetInChildren<HealthManager>()!;

    private HealthManager[] Settled(SubType side, TypeOfCharracter kind, params float[] places)
    {
        // Results keep the order of the places, which callers index. The 2.1 seconds outlast the
        // later of the two sheet reads, at 2 seconds, so wounds dealt afterwards stay.
        var units = Array.ConvertAll(places, x => Health(arena.Stand(side, kind, x)));
        arena.Driver.Wait(2.1f);
        return units;
    }
}
