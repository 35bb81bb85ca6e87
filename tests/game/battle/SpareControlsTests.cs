namespace Inkmarch.Tests.Game;

/// <summary>Battle pieces that a level may use, although none of today's does.</summary>
public sealed class SpareControlsTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(288, 2)]
    [InlineData(-600, -3)]
    public void A_plain_drag_keeps_the_ground_under_the_pointer_within_the_limits(float pixels, float x)
    {
        var camera = Camera(each => each.TouchStarted());
        driver.Drag(Vector2.Zero, new Vector2(-pixels, 0), 0.2f);
        Assert.Equal(x, camera.Owner.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_arrows_push_the_camera_only_while_the_hero_aims_and_a_flick_only_while_he_does_not(bool aiming, int way)
    {
        var camera = Camera(each => each.MoveSmoothly());
        camera.arrowEnabled = aiming;
        camera.MoveWithArrows(-50);
        driver.Drag(Vector2.Zero, new Vector2(-300, 0), 0.2f);
        driver.Wait(0.3f);
        Assert.Equal(way, MathF.Sign(camera.Owner.Position.X));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(900, 0)]
    public void The_colour_under_the_pointer_is_read_and_never_beyond_the_picture(float x, float y)
    {
        var camera = Camera(each => each.GetColor());
        camera.renderText = new[,] { { Color.White }, { Color.Red } };
        driver.MoveTo(Screen.FromPixel(x, y));
        Assert.Equal(Color.Red, camera.color);
    }

    [Fact]
    public void A_curtain_that_stays_shut_shows_its_caption_after_two_seconds_even_in_a_pause()
    {
        driver.Load(Curtain.Add);
        var curtain = driver.Scene.Find<Inter_Scenes_Transitions>()!;
        var caption = curtain.Text = curtain.Owner.Child("Caption");
        driver.Game.Step();
        driver.Game.Time.Scale = 0;
        curtain.SetTransition(true);
        driver.Wait(1.9f);
        Assert.False(caption.Active);
        driver.Wait(0.2f);
        Assert.True(caption.Active);

        curtain.SetTransition(false);
        driver.Game.Step();
        Assert.False(caption.Active);
    }

    private PanZoom Camera(Action<PanZoom> eachFrame)
    {
        var settings = new PanZoom { minX = -3, maxX = 3, minYToInitiate = -10 };
        driver.Load(scene =>
        {
            var rig = scene.Create("Camera").Add(new Camera { Size = ZommInAndOut.CloseSize }).Owner;
            rig.Add(new Body { GravityShare = 0 });
            rig.Add(settings).Owner.Add(new EveryFrame(() => eachFrame(settings)));
        });
        return settings;
    }
}
