/*
 * Drives the yard's Duel station as a player would. The constructor enters the station through a
 * new Driver and picks out the two corners, and Dispose ends that driver; xUnit builds a fresh
 * instance for each case, so no fight carries over. Tests tap orders by their button path, let
 * game time run with Wait or WaitUntil, and then read the components left in the scene. The tower
 * test sets up an Arena of its own as well and does its work there.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The practice yard's sparring pair.</summary>
public sealed class DuelTests : IDisposable
{
    private readonly Driver driver = new();
    /// <summary>
    /// Assigned by position: the first Corner that FindAll yields is blue and the second red, so
    /// the checks on sides depend on that order.
    /// </summary>
    private readonly Corner blue, red;

    public DuelTests()
    {
        driver.EnterYard("Duel");
        (blue, red) = (driver.Scene.FindAll<Corner>()[0], driver.Scene.FindAll<Corner>()[1]);
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_fighter_strikes_until_his_foe_falls_and_then_meets_the_next()
    {
        driver.Tap("Red/Orders/Defend");
        driver.Wait(0.5f);
        // Held in a local because red.Fighter refers to the successor once this one has fallen.
        var victim = red.Fighter!;
        List<float> healths = [];

        // Noted returns true so that the && goes on to the second test. It must stand first: that
        // way the health is also recorded on the poll that finds the victim gone, which is where
        // -30 comes from.
        Assert.True(driver.WaitUntil(() => Noted(victim.health) && !victim.Exists(), 20));

        // Four blows of 45 take 150 down to -30. Distinct folds the many polls between two blows
        // into one value.
        Assert.Equal([150, 105, 60, 15, -30], healths.Distinct());
        Assert.NotNull(driver.Scene.Find<Corpse>());
        // Health below 150 shows that the successor has been struck too, not merely that he has
        // appeared.
        Assert.True(driver.WaitUntil(() => red.Fighter.Exists() && red.Fighter.health is > 0 and < 150, 12));
        Assert.Contains("1 : 0", driver.Texts);

        bool Noted(float health)
        {
            healths.Add(health);
            return true;
        }
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void With_no_foe_left_a_fighter_goes_for_the_tower(SubType side)
    {
        using var arena = new Arena();
        var tower = arena.Tower(side.Opposite(), side.Forward() * 2);
        var template = DuelStation.Fighter(new Army(arena.Scene, side).Body(UnitKind.Swordman));
        var fighter = template.Copy(new Vector2(0, Arena.Lane)).Require<Fighter_Script>();
        fighter.state = AttackState.attack;

        // Waits for a reading of exactly two blows' damage. Blows of any other size would step
        // past it and the wait would run out.
        Assert.True(arena.Driver.WaitUntil(() => tower.health == MainTower.HealthAt(0) - (2 * fighter.dammage), 12));
        Assert.Equal(side == SubType.Good, fighter.Owner.FacesRight());
    }

    [Fact]
    public void The_rays_meet_the_foe_only_within_reach_and_defenders_go_back_to_face_each_other()
    {
        driver.Wait(0.3f);
        var rays = driver.Scene.FindAll<ShootingRaycast>();
        Assert.All(rays, ray => Assert.False(ray.inRange));

        driver.Wait(3);
        // The first ray has to hold red's fighter and the second blue's, so the order of FindAll
        // matters here as well.
        Assert.Equal([red.Fighter!.Owner, blue.Fighter!.Owner], rays.Select(ray => ray.enemyToShoot?.Root));

        driver.Tap("Blue/Orders/Defend");
        driver.Tap("Red/Orders/Defend");
        driver.Wait(5);
        Assert.All(rays, ray => Assert.Null(ray.enemyToShoot));
        Assert.Equal((Corner.Post(SubType.Good), true), (blue.Fighter.Owner.Position, blue.Fighter.Owner.FacesRight()));
        Assert.Equal((Corner.Post(SubType.Bad), false), (red.Fighter.Owner.Position, red.Fighter.Owner.FacesRight()));
    }

    [Theory]
    [InlineData("Blue", 1, 0)]
    [InlineData("Red", 0, 1)]
    public void The_census_counts_each_sides_arrows(string side, int blues, int reds)
    {
        var census = driver.The<ArrowTracker>();
        driver.Tap($"{side}/Orders/Arrows");

        Assert.True(driver.WaitUntil(() => driver.Texts.Contains("Arrows: 1"), 8));
        Assert.Equal((blues, reds), (census.garrow.Length, census.barrow.Length));
        // This wait is meant to run its full 30 seconds: no archer may come within 2.5 of the
        // middle, x = 0.
        Assert.False(
            driver.WaitUntil(() => driver.Scene.FindAll<Archer>().Any(bowman => Math.Abs(bowman.Owner.Position.X) < 2.5f), 30));
    }

    [Fact]
    public void A_visit_to_every_station_leaves_nothing_behind_and_stores_nothing()
    {
        driver.Tap("Red/Orders/Arrows");
        driver.Wait(12);
        driver.Tap("Field");
        driver.Wait(1);
        Assert.Empty(driver.Scene.FindAll<General_Animator_Controller>());
        Assert.Empty(driver.Scene.FindAll<Missile>());

        driver.Tap("Armourer");
        driver.Wait(0.5f);
        driver.Tap("Upgrade");
        driver.Tap("Close");
        driver.Tap("Duel");
        driver.Wait(2.2f);
        // Only the first fighter has the damage of level 1. The upgrade reaches the duel, yet the
        // stored level below is still 0.
        Assert.Equal([UnitStats.Swordman.Dammage.At(1), UnitStats.Swordman.Dammage.At(0)],
            driver.Scene.FindAll<Fighter_Script>().Select(fighter => fighter.dammage));
        Assert.Equal(0, driver.Preferences.GetInt(Keys.SwordmanLevel));
        Assert.Null(SaveSysteme.laodVariable(driver.Game.Services));

        // Set before Back is tapped, so the scene it leads to finds them already at 1.
        Array.ForEach([Keys.GamePlayTutorial, Keys.MenuTutorial, Keys.PrivacyPolicy], key => driver.Preferences.SetInt(key, 1));
        driver.Tap("Back");
        driver.Wait(1);
        Assert.True(driver.WaitUntil(() => driver.CanTap("Practice yard"), 5));
        driver.Tap("Practice yard");
        Assert.True(driver.WaitUntil(() => driver.Scene.Number == SceneIndex.PracticeYard, 8));
    }
}
