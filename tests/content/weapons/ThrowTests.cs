/*
 * Follows a foe from the moment he is thrown until he is dead or on his feet again, reading
 * flyFalling, his health and whether he still exists. StoneBattle and BeforeTheCatapult prepare a
 * bought catapult with a foe held in front of it, while the fireball cases use the siege battle
 * and an aimed shot. The call to BeforeTheCatapult needs a battle in which a catapult is on its
 * way, since it waits for one to reach its place.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Foes thrown by a catapult's stone or the hero's fireball in shipped battles: who can be hurt, and who dies when.</summary>
public sealed class ThrowTests
{
    public enum Weapon
    {
        Stone,
        Fireball,
    }

    [Theory]
    [InlineData(Weapon.Stone, TypeOfCharracter.shieldman, true)]
    [InlineData(Weapon.Stone, TypeOfCharracter.swordman, false)]
    [InlineData(Weapon.Fireball, TypeOfCharracter.shieldman, true)]
    [InlineData(Weapon.Fireball, TypeOfCharracter.swordman, false)]
    public void Of_the_foes_thrown_to_their_death_only_the_shieldman_dies_before_he_lands(
        Weapon weapon, TypeOfCharracter kind, bool diesInTheAir)
    {
        using var driver = weapon == Weapon.Stone ? StoneBattle() : Battles.Quiet(Battles.Siege);
        UnitBehaviour victim;
        if (weapon == Weapon.Stone)
        {
            victim = BeforeTheCatapult(driver, kind);
            Assert.True(driver.WaitUntil(() => victim.flyFalling, 10), "No stone threw him.");
            // The stone throws him first and hurts him a little later, so health set to 1 at this
            // point makes that later blow deadly. The fireball branch sets it before the shot
            // instead.
            victim.healthManager!.health = 1;
        }
        else
        {
            victim = Foe(driver, kind, new Vector2(1, Field.MiddleLane));
            Assert.True(driver.WaitUntil(() => victim.Owner.Position.X < -1.5f, 8));
            victim.healthManager!.health = 1;
            HeroAiming.Shoot(driver, victim.Owner.Position - new Vector2(0.8f, 0));
        }

        // Kept in a local because the victim himself may be gone when it is read.
        var health = victim.healthManager;
        Assert.True(driver.WaitUntil(() => health.health <= 0, 3), "The blow did not kill him.");
        driver.Wait(0.1f);
        // A tenth of a second after the deadly blow the shieldman has been removed, while the
        // swordman must still exist and be in flight.
        Assert.Equal(diesInTheAir, !victim.Exists());
        Assert.True(diesInTheAir || victim.flyFalling);

        // By now both kinds are gone, and a corpse has to remain.
        Assert.True(driver.WaitUntil(() => !victim.Exists(), 1.5f));
        Assert.NotEmpty(driver.Scene.FindAll<Corpse>());
    }

    [Fact]
    public void A_thrown_foe_can_be_hurt_in_the_air_and_where_he_lies_and_gets_up_to_fight_on()
    {
        using var driver = StoneBattle();
        var victim = BeforeTheCatapult(driver, TypeOfCharracter.shieldman);
        var health = victim.healthManager!;
        Assert.True(driver.WaitUntil(() => victim.flyFalling, 10), "No stone threw him.");
        var whole = health.health;

        driver.Wait(0.2f);
        health.SetHealth(10);
        // SetHealth(10) takes ten points off, so only a health below whole - 10 shows that the
        // stone's own damage came on top.
        Assert.True(driver.WaitUntil(() => health.health < whole - 10, 1), "The stone did not hurt him.");
        driver.Wait(0.7f);
        var landed = health.health;
        health.SetHealth(10);

        // He still counts as thrown while he lies there, and the second ten points are taken in
        // full.
        Assert.Equal((true, landed - 10), (victim.flyFalling, health.health));
        Assert.True(driver.WaitUntil(() => !victim.flyFalling, 3), "He stays down.");
        Assert.True(victim.Exists());
    }

    /// <summary>A star battle without foes of its own, in which a catapult has been bought.</summary>
    private static Driver StoneBattle()
    {
        var driver = Battles.Quiet(Battles.Stars);
        driver.PlayCard(StarBattle.CatapultCard);
        return driver;
    }

    /// <summary>A foe who stands on the lane of the catapult once it has rolled in, within its range.</summary>
    private static UnitBehaviour BeforeTheCatapult(Driver driver, TypeOfCharracter kind)
    {
        // The foe's place is measured from the catapult, so it must have stopped rolling first.
        Assert.True(driver.WaitUntil(() => driver.Scene.Find<Catapult>() is { onPlace: true }, 15));
        var victim = Foe(driver, kind, driver.The<Catapult>().Owner.Position + new Vector2(3, 0));
        // All four speeds are set to zero to keep him 3 ahead of the catapult on its lane, where
        // the stone is to find him.
        var gaits = victim.sManager;
        (gaits.runSpeed, gaits.shieldmanRunSpeed, gaits.walkSpeed, gaits.slowWalkSpeed) = (0, 0, 0, 0);
        return victim;
    }

    private static UnitBehaviour Foe(Driver driver, TypeOfCharracter kind, Vector2 place) =>
        new Army(driver.Scene, SubType.Bad).Of(kind).Copy(place).Require<UnitBehaviour>();
}
