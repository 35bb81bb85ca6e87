/*
 * Shoots the hero's fireballs by simulated drags and checks how many fly, where they burst and
 * what they do to foes. In the star battle he has no shots until the volley card is played, while
 * the siege battle gives him shots without end. FireballsFrom repeats a drag at a fixed mark and
 * counts the new balls; other tests drag by hand to watch the aim itself. Waits between steps give
 * the camera, the charge and the flight their time.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The hero's volleys, his aim and his victims.</summary>
public sealed class HeroTests
{
    private static readonly Vector2 Mark = new(-3, Field.MiddleLane);

    [Fact]
    public void A_volley_is_six_shots_holds_the_camera_and_can_be_bought_again()
    {
        using var driver = Battles.Quiet(Battles.Stars);
        var camera = driver.Scene.MainCamera!.Owner;
        for (var volley = 0; volley < 2; volley++)
        {
            // Before the card is played a drag must launch nothing, in the second round as well,
            // when the first volley is used up.
            Assert.Equal(0, FireballsFrom(driver, drags: 1));
            driver.PlayCard(Volleys.Name);
            Assert.Equal(0, driver.The<StarsDisplay>().stars);
            driver.Wait(1.5f);
            // Read after 1.5 seconds, when the camera has come to rest on the hero.
            var home = camera.Position.X;

            Assert.Equal(5, FireballsFrom(driver, drags: 5));
            Assert.Equal(home, camera.Position.X, 0.01f);
            // Five shots are gone, so of these four drags only the first can launch: 5 + 1 = 6.
            // After the last shot the camera is free to move away.
            Assert.Equal(1, FireballsFrom(driver, drags: 4));
            Assert.True(camera.Position.X > home + 1);
            Assert.False(driver.CanTap(Volleys.StopButton));
        }
    }

    [Fact]
    public void The_volleys_card_cannot_be_pressed_while_stars_are_short()
    {
        using var driver = Battles.Quiet(Battles.Stars);
        var card = driver.Deal(Volleys.Name);
        driver.The<StarsDisplay>().stars = Volleys.Price - 1;
        // One step lets the card take notice of the changed stars before it is tested.
        driver.Game.Step();
        Assert.False(driver.CanTap(card));
    }

    [Fact]
    public void A_press_either_places_a_unit_or_aims_and_never_does_both()
    {
        using var driver = Battles.Quiet(Battles.Stars);
        var (hero, spawner) = (driver.The<AvatarBody>(), driver.The<DefenderSpawner>());
        driver.PlayCard("Swordman");
        driver.PlayCard(Volleys.Name);
        driver.Wait(1.5f);
        var ground = driver.OnScreen(StarEconomy.Zone.Centre);
        // The drag begins inside the zone where units are placed, with both cards played. It must
        // count as a shot, 6 - 1 = 5, and leave the waiting list empty.
        driver.Drag(ground, ground + new Vector2(-200, 80), 0.3f);
        Assert.Equal((5, 0), (hero.availableShots, spawner.spawnWaitList.Count));

        driver.Wait(2);
        driver.PlayCard("Swordman");
        driver.Tap(ground);
        // The same spot tapped after a unit card adds one to the list and leaves the five shots
        // alone.
        Assert.Equal((5, 1), (hero.availableShots, spawner.spawnWaitList.Count));
    }

    [Theory]
    [InlineData(-150, 60)]
    [InlineData(-240, 20)]
    public void While_he_draws_a_mark_shows_where_on_the_ground_his_fireball_bursts(float pullX, float pullY)
    {
        using var driver = Battles.Quiet(Battles.Siege);
        driver.Wait(2.5f);
        // The mark is inactive until he draws, so it is looked up with Everything, which includes
        // inactive objects.
        var mark = driver.Scene.Everything<SpriteView>().First(view => view.Owner.Name == "Fireball's burst").Owner;
        Assert.False(mark.Active);

        var grip = new Vector2(200, -120);
        driver.Press(grip);
        driver.MoveTo(grip + new Vector2(pullX, pullY), 0.45f);
        driver.Wait(0.3f);
        Assert.True(mark.Active);
        // The place is noted before the release, since the mark is hidden from then on.
        var marked = mark.Position.X;
        driver.Release();
        Assert.False(mark.Active);

        Fireball? ball = null;
        // The condition stores the ball as it looks for it, and holds only once that ball's
        // explosion is active; with no ball in the scene it is simply false.
        Assert.True(driver.WaitUntil(() => (ball = driver.Scene.Find<Fireball>()) is { explosion.Active: true }, 4));
        Assert.Equal(marked, ball!.Owner.Position.X, 0.25f);
    }

    [Fact]
    public void In_the_catapult_level_the_shots_never_run_out()
    {
        using var driver = Battles.Quiet(Battles.Siege);
        // Nine is more than the six shots of a volley, so a hidden limit of that size would show.
        Assert.Equal(9, FireballsFrom(driver, drags: 9));
    }

    [Theory]
    [InlineData(TypeOfCharracter.swordman, false)]
    [InlineData(TypeOfCharracter.shieldman, true)]
    public void An_aimed_fireball_throws_its_victim_who_fights_on_or_is_removed(TypeOfCharracter kind, bool survives)
    {
        using var driver = Battles.Quiet(Battles.Siege);
        var victim = new Army(driver.Scene, SubType.Bad).Of(kind).Copy(Mark with { X = 1 }).Require<UnitBehaviour>();
        Assert.True(driver.WaitUntil(() => victim.Owner.Position.X < -1.5f, 8));
        // The foe walks to the left, so the aim leads him by 0.8: at x = -1.5 the shot goes to
        // -2.3.
        HeroAiming.Shoot(driver, victim.Owner.Position - new Vector2(0.8f, 0));
        Assert.True(driver.WaitUntil(() => victim.flyFalling, 2));

        driver.Wait(2);
        Assert.Equal(survives, victim.Exists());
        // For the swordman the wait must run its full eight seconds and return false; the
        // shieldman has to come within range of an opponent again.
        Assert.Equal(survives, driver.WaitUntil(() => victim.Exists() && victim.inRange, 8));
    }

    [Fact]
    public void When_the_castle_falls_he_drops_to_the_ground_and_runs_off()
    {
        using var driver = Battles.Quiet(Battles.Siege);
        var hero = driver.The<AvatarBody>();
        var post = hero.Owner.Position;
        driver.The<TowerSystem>().Hit(10_000);

        Assert.True(driver.WaitUntil(() => hero.Owner.Position.X < post.X - 0.5f && hero.Owner.Position.Y < post.Y - 0.5f, 3));
        Assert.False(hero.HasShots || hero.Owner.FacesRight());
    }

    /// <summary>
    /// Counts distinct balls launched by the drags. Balls already in the scene are left out, and
    /// the set counts a ball once even if it is seen after several drags. The look comes after the
    /// charge time plus 0.1 seconds, so a ball that vanished sooner would be missed.
    /// </summary>
    private static int FireballsFrom(Driver driver, int drags)
    {
        HashSet<Fireball> seen = [];
        var earlier = driver.Scene.FindAll<Fireball>().ToList();
        for (var i = 0; i < drags; i++)
        {
            HeroAiming.Shoot(driver, Mark);
            driver.Wait(Hero.ChargeSeconds + 0.1f);
            seen.UnionWith(driver.Scene.FindAll<Fireball>().Except(earlier));
        }

        return seen.Count;
    }
}
