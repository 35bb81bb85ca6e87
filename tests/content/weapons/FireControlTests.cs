/*
 * Works the catapult controls with taps and timed presses and compares what the buttons show with
 * what the catapult throws. CatapultShootSysteme holds the charger's ready flag and the power
 * slider, while the catapult counts its shots and carries its stones as children. In automatic
 * mode it throws by itself at a foe in range; in manual mode it waits for a press on the control.
 * Most steps therefore depend on the mode and on how long the charger has been filling.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The player's catapults in shipped battles, worked by the pointer.</summary>
public sealed class FireControlTests
{
    [Fact]
    public void A_longer_press_throws_further_and_the_stone_lands_on_its_ring()
    {
        using var driver = Battles.Quiet(Battles.Siege);
        var (control, catapult) = (driver.The<CatapultShootSysteme>(), driver.The<Catapult>());
        // Starting from the catapult's own place makes the first throw, too, land more than 1
        // ahead of something.
        var last = catapult.Owner.Position.X;
        foreach (var seconds in new[] { 0.3f, 0.6f, 0.9f })
        {
            driver.Press(control.Owner.Position);
            driver.Wait(seconds);
            driver.Release();
            // The slider is read right after the release, because it holds the power of this
            // throw, from which the ring's place follows.
            var ring = Stones.LandingX(catapult, control.slider!.Value);
            Assert.True(driver.WaitUntil(() => catapult.Owner.GetInChildren<Stone>() is { crashing: true }, 4));

            var landing = catapult.Owner.GetInChildren<Stone>()!.Owner.Position.X;
            Assert.InRange(landing, ring - 0.2f, ring + 0.2f);
            Assert.True(landing > last + 1);
            last = landing;
            // The old stone has to be gone before the next press: GetInChildren could otherwise
            // return it, already crashing, and the wait would end at once.
            driver.Wait(ThrownStone.LingerSeconds + 0.1f);
        }

        Assert.Equal(3 * UnitStats.Catapult.Health.Base, catapult.health);
        // Three presses on the control must not have reached the hero as shots of his own.
        Assert.Null(driver.Scene.Find<Fireball>());
    }

    [Fact]
    public void A_bought_catapult_brings_the_controls_and_in_manual_mode_waits_for_a_charged_order()
    {
        using var driver = Battles.Begin(Battles.Stars);
        // Stops the enemy's own arrivals; the spawner itself stays in use as the source of the
        // giant copied below.
        driver.The<EnemySpawnSysteme>().Enabled = false;
        driver.PlayCard(StarBattle.CatapultCard);
        Assert.False(driver.CanTap(FireControl.ManualButton));
        Assert.True(driver.WaitUntil(() => driver.CanTap(FireControl.ManualButton), 10));
        // Fire stays locked while the catapult works automatically, although the button for manual
        // mode is already open.
        Assert.False(driver.CanTap(FireControl.FireButton));
        Assert.True(driver.WaitUntil(() => driver.Texts.Contains("No foe in lane and range"), 1));

        var catapult = driver.The<Catapult>();
        driver.Tap(FireControl.ManualButton);
        // The copy's behaviour is switched off so that he stays where he is put, 6.5 ahead of the
        // catapult's target point.
        driver.The<EnemySpawnSysteme>().giant!.Copy(catapult.target + new Vector2(6.5f, 0)).Require<UnitBehaviour>()
            .Enabled = false;
        driver.Tap(FireControl.FireButton);
        driver.Wait(4);
        // Four seconds with a foe in range and still no shot: manual mode holds the catapult back,
        // and a tap on Fire before the charge is full gives no order.
        Assert.Equal(0, catapult.shotCount);

        driver.Tap(FireControl.AutoButton);
        driver.Wait(0.5f);
        Assert.Equal(1, catapult.shotCount);
        Assert.Contains("Firing at will", driver.Texts);
    }

    [Fact]
    public void Fire_throws_whenever_the_charger_is_full_even_with_no_power_built_up()
    {
        using var driver = Battles.Quiet(Battles.Siege);
        var (control, catapult) = (driver.The<CatapultShootSysteme>(), driver.The<Catapult>());
        driver.Tap(FireControl.ManualButton);
        // The test depends on starting with an unfilled charger, since the press has to begin
        // before it is ready.
        Assert.False(control.ready);

        // Pressed while it still winds, the power bar stays empty; the charger fills under the finger.
        driver.Press(control.Owner.Position);
        Assert.True(driver.WaitUntil(() => control.ready, 5));
        driver.Wait(0.3f);
        driver.Release();
        Assert.True(driver.WaitUntil(() => catapult.Owner.GetInChildren<Stone>() is { crashing: true }, 2));
        Assert.Equal(1, catapult.shotCount);
        Assert.False(control.ready);
        // Without power the stone comes down below the shoot point, within 0.2 of its x.
        Assert.Equal(catapult.shootPoint.Position.X, catapult.Owner.GetInChildren<Stone>()!.Owner.Position.X, 0.2f);
    }

    [Fact]
    public void Taking_over_empties_the_charger_and_leaves_the_throw_decided_meanwhile_to_go_off_without_power()
    {
        using var driver = Battles.Begin(Battles.Stars);
        driver.The<EnemySpawnSysteme>().Enabled = false;
        driver.PlayCard(StarBattle.CatapultCard);
        Assert.True(driver.WaitUntil(() => driver.CanTap(FireControl.ManualButton), 10));
        var (control, catapult) = (driver.The<CatapultShootSysteme>(), driver.The<Catapult>());
        // One full cycle without a foe fills the charger, so that the later false can only come
        // from taking over.
        driver.Wait(CatapultClips.CycleSeconds);
        Assert.True(control.ready);

        // Still winding from its first throw, the catapult has already decided on the next.
        driver.The<EnemySpawnSysteme>().giant!.Copy(catapult.target + new Vector2(6.5f, 0)).Require<UnitBehaviour>()
            .Enabled = false;
        Assert.True(driver.WaitUntil(() => catapult.shotCount == 1, 1));
        driver.Wait(0.5f);
        Assert.True(catapult.animator.IsRaised(SiegeEngine.AttackingFlag));
        // The first stone may still lie there when the second lands; it is kept to tell the two
        // apart.
        var first = catapult.Owner.GetInChildren<Stone>();
        driver.Tap(FireControl.ManualButton);
        // Neither may be true: the charger is empty and automatic fire is off, yet the throw
        // already begun still follows.
        Assert.False(control.ready || driver.The<ShootSysteme>().auto);

        Assert.True(driver.WaitUntil(() => catapult.shotCount == 2, CatapultClips.CycleSeconds));
        driver.Wait(1);
        var stone = catapult.Owner.GetAllInChildren<Stone>().Single(each => each != first);
        Assert.True(stone.crashing);
        Assert.Equal(catapult.shootPoint.Position.X, stone.Owner.Position.X, 0.2f);
    }

    [Fact]
    public void The_castles_level_counts_for_catapults_and_hero_from_their_first_frame()
    {
        using var driver = new Driver();
        // The level has to be stored before the battle is entered; the values are then read with
        // no wait in between, so they must be right from the start.
        driver.Preferences.SetInt(Keys.DefenceLevel, 3);
        driver.Enter(Battles.Siege);
        var catapult = driver.The<Catapult>();
        Assert.Equal((10, 360, 1380), (catapult.shootDistance, catapult.fireStone!.Require<Stone>().dammage, catapult.health));
        Assert.Equal(385, driver.The<AvatarBody>().fireBall!.fireballdammage);
    }
}
