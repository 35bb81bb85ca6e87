/*
 * Checks where a wizard's shot ends once nothing stops it on the way. Both tests point the shot
 * point by hand and call ShootArrow directly, so the wizard's own choice of foe plays no part in
 * the direction. Horizontal places and directions are multiplied by the side's Forward(), which
 * lets one set of numbers serve both sides. Each test builds and disposes its own world.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Wizards' fireballs that miss: they fly on until they meet a castle or the floor.</summary>
public sealed class FireballTests
{
    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void A_fireball_whose_target_is_gone_flies_past_everyone_into_the_far_castle(SubType side)
    {
        using var driver = Battles.Quiet(Battles.Stars);
        var (own, foes) = (new Army(driver.Scene, side), new Army(driver.Scene, side.Opposite()));
        var caster = own.Of(TypeOfCharracter.wizard).Copy(new Vector2(-side.Forward(), Field.MiddleLane)).Require<Wizard>();
        var bystander = foes.Of(TypeOfCharracter.shieldman).Copy(new Vector2(side.Forward(), Field.MiddleLane));
        var target = foes.Of(TypeOfCharracter.swordman).Copy(new Vector2(0, Field.FarLane)).GetInChildren<HealthManager>()!;
        var castle = driver.Scene.FindTagged(Tags.Tower(side.Opposite()))!.Require<TowerSystem>().BossTower.Require<MainTower>();
        driver.Wait(1.1f);
        // Both healths are read after the wait and just before the shot, so the differences below
        // belong to the fireball alone.
        var (whole, standing) = (bystander.GetInChildren<HealthManager>()!.health, castle.health);

        (caster.fightTarget, caster.shotpoint.Right) = (target.Owner, new Vector2(side.Forward(), 0));
        caster.ShootArrow();
        // The target goes only after the launch: ShootArrow still has a fightTarget, and the ball
        // loses it in flight.
        target.parent!.Destroy();

        Assert.True(driver.WaitUntil(() => castle.health < standing, 4), "The fireball did not reach the castle.");
        Assert.Equal(WizardShot.Dammage, standing - castle.health);
        Assert.Equal(whole, bystander.GetInChildren<HealthManager>()!.health);
    }

    [Theory]
    [InlineData(SubType.Good, 5)]
    [InlineData(SubType.Bad, 2)]
    public void A_fireball_that_meets_nothing_bursts_on_the_floor_and_is_gone_a_while_later(SubType side, float lingers)
    {
        using var arena = new Arena();
        var caster = arena.Stand(side, TypeOfCharracter.wizard, 0).Require<Wizard>();
        arena.Driver.Wait(0.1f);
        caster.shotpoint.Right = new Vector2(side.Forward() * 4.4f, -1);
        caster.ShootArrow();
        var ball = arena.Scene.Find<WizardShot>()!;

        Assert.True(arena.Driver.WaitUntil(() => ball.explosion!.Active, 5), "It never burst.");
        Assert.InRange(ball.Owner.Position.Y, -7.1f, -7);
        Assert.Equal(0, ball.dammage);
        // The two waits bracket the removal, counted from the burst: with lingers at 5 the ball
        // still exists after 4.9 seconds and is gone after 5.1.
        arena.Driver.Wait(lingers - 0.1f);
        Assert.True(ball.Exists());
        arena.Driver.Wait(0.2f);
        Assert.False(ball.Exists());
    }
}
