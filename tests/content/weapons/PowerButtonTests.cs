/*
 * Drives AvatarAndDragon, the hero and the camera's PanZoom in one quiet star battle, replacing
 * fields such as the dragon list, the shop, the arrows or the body parts where a test needs its
 * own. xUnit makes an instance for each test case, so these changes do not leak from one to the
 * next. Powers looks the component up in the scene on each use. Playing the volley card is what
 * starts the hero's aiming in the camera and body tests.
 */
namespace Inkmarch.Tests.Content;

/// <summary>
/// The power buttons and the hero's aim in the set-ups that no battle chooses: own energy, camera arrows, turning arms.
/// </summary>
public sealed class PowerButtonTests : IDisposable
{
    private readonly Driver driver = Battles.Quiet(Battles.Stars);

    private AvatarAndDragon Powers => driver.The<AvatarAndDragon>();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// In the first case 9 - 3 = 6 and the cost doubles to 6, then 6 - 6 = 0 and it becomes 12, too
    /// much for a third. In the second 8 - 3 = 5 falls short of 6. Free dragons leave energy and
    /// cost alone, and level 1 has no entry in a list of one.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 9, 2, 0, 12)]
    [InlineData(false, 0, 8, 1, 5, 6)]
    [InlineData(true, 0, 0, 3, 0, 3)]
    [InlineData(false, 1, 9, 0, 9, 3)]
    public void Each_dragon_costs_twice_the_last_unless_it_is_free_or_missing(
        bool free, int level, int energy, int summoned, int left, int nextCost)
    {
        Powers.dragons = [driver.Scene.Template("Dragon")];
        // Copies are counted by this tag. The template carries it too but is not counted, as the
        // case that summons none shows.
        Powers.dragons[0].Tag = Tags.Dragon;
        (Powers.freeEnergy, Powers.dragonLevel, Powers.currentEnergy, Powers.dragonCost) = (free, level, energy, 3);
        var dragons = 0;
        for (var round = 0; round < 3; round++)
        {
            Powers.InvokeDragon();
            // The second call comes while the first dragon is still there and must neither add
            // another nor charge for one.
            Powers.InvokeDragon();
            dragons += driver.Scene.FindAllTagged(Tags.Dragon).Length;
            // Clears the field and lets a step pass, so that the next round is not blocked by this
            // dragon.
            driver.Scene.FindTagged(Tags.Dragon)?.Destroy();
            driver.Game.Step();
        }

        Assert.Equal((summoned, left, nextCost), (dragons, Powers.currentEnergy, Powers.dragonCost));
    }

    [Fact]
    public void A_volley_beyond_the_energy_opens_the_shop_over_a_stopped_game()
    {
        var shop = driver.Scene.Create("Shop").Add(new Canvas { Enabled = false });
        (Powers.energy, Powers.currentEnergy) = (shop.Owner, Volleys.Price - 1);
        Powers.InvokeFireBall();
        // One point short of the price: the shop's canvas is shown, time stands still and no shot
        // is granted.
        Assert.Equal((true, 0, 0), (shop.Enabled, driver.Game.Time.Scale, driver.The<AvatarBody>().availableShots));
    }

    [Fact]
    public void The_shoot_button_puts_the_camera_arrows_away_and_keeps_the_view_on_the_hero()
    {
        var (arrows, view) = (Powers.moveArrows = driver.Scene.Create("Arrows"), driver.The<PanZoom>());
        driver.PlayCard(Volleys.Name);
        // Playing the card must have switched the arrows on; otherwise the false expected after
        // Shoot would prove nothing.
        Assert.True(view.arrowEnabled);

        Powers.Shoot();
        Assert.Equal((false, false, true), (arrows.Active, view.arrowEnabled, view.shouldZoom));
    }

    [Fact]
    public void While_the_hero_aims_a_held_arrow_looks_down_the_field_and_the_camera_comes_back_to_him()
    {
        var (camera, view) = (driver.Scene.MainCamera!.Owner, driver.The<PanZoom>());
        Assert.False(driver.CanTap(Volleys.LookRightButton));
        driver.PlayCard(Volleys.Name);
        driver.Wait(1);
        Assert.True(driver.CanTap(Volleys.LookLeftButton) && driver.CanTap(Volleys.LookRightButton));
        Assert.Equal(view.avatarPos, camera.Position.X, 0.05f);

        driver.Press(Powers.moveArrows!.FindChild(Volleys.LookRightButton)!.Position);
        driver.Wait(1);
        // One second of holding moves the view at least 7 to the right of the hero but not past
        // maxX.
        Assert.InRange(camera.Position.X, view.avatarPos + 7, view.maxX);
        driver.Release();
        driver.Wait(1.5f);
        Assert.Equal(view.avatarPos, camera.Position.X, 0.2f);

        // Behind the hero there is only his castle to see, and no edge of the land.
        driver.Press(Powers.moveArrows.FindChild(Volleys.LookLeftButton)!.Position);
        driver.Wait(1);
        Assert.InRange(camera.Position.X, view.minX - 0.1f, view.avatarPos - 0.5f);
        driver.Release();
        driver.Wait(1.5f);

        driver.The<AvatarBody>().StandDown();
        driver.Game.Step();
        Assert.False(driver.CanTap(Volleys.LookRightButton));
        // Presses where the arrow would be if it were still shown; after StandDown this must not
        // move the camera.
        driver.Press(new Vector2(Volleys.ArrowX, 0));
        driver.Wait(1);
        driver.Release();
        Assert.Equal(view.avatarPos, camera.Position.X, 0.2f);
    }

    [Fact]
    public void A_body_turns_with_the_pull_and_its_arms_against_it_until_the_release()
    {
        var hero = driver.The<AvatarBody>();
        var (body, arm) = (hero.avatarBody = driver.Scene.Create("Body"), hero.armLeft = driver.Scene.Create("Arm"));
        (hero.realLeft = driver.Scene.Create("Arm at rest")).LocalRotation = 30;
        driver.PlayCard(Volleys.Name);
        driver.Wait(1.5f);

        driver.Press(Vector2.Zero);
        // The drag goes up and to the left, so the body's Right must point the opposite way, about
        // (0.71, -0.71), and the arm's Right along the drag.
        driver.MoveTo(new Vector2(-144, 144), seconds: 0.2f);
        driver.Wait(0.1f);
        Assert.InRange(Vector2.Distance(body.Right, Vector2.Normalize(new Vector2(1, -1))), 0, 0.02f);
        Assert.InRange(Vector2.Distance(arm.Right, -body.Right), 0, 0.02f);

        driver.Release();
        driver.Wait(0.1f);
        // After the release the body is back at 0 and the arm at the 30 degrees given to realLeft
        // above.
        Assert.Equal((0, 30), (body.LocalRotation, arm.LocalRotation));
    }
}
