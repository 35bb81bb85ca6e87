/*
 * Sends pointer events to a canvas with one button and checks clicks, slider values, text layout,
 * fill shapes and memory use. The constructor builds the camera, screen and button that the tests
 * share, and clicks counts what the button's handler receives. Events only take effect when frames
 * are played, so Drag sends a press and a release and then plays a few. Screen points are measured
 * from the centre, with y upwards.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>What the pointer reaches on a canvas, and how text and fills are laid out.</summary>
public sealed class UiTests
{
    private static readonly Vector2 Spot = new(100, 50);

    private readonly RunningGame game = new(new GameSetup());
    private readonly SceneObject screen;
    private readonly Button button;
    private int clicks;

    public UiTests()
    {
        game.Scene.Open(scene => scene.Create("Camera").Add(new Camera { Size = 2.5f }));
        screen = game.Scene.Screen("Screen");
        // The holder between screen and button lets a test fade or crop the button without
        // touching the canvas. The button spans x from 0 to 200 and y from 20 to 80.
        button = screen.Child("Holder").Button("Go", Spot.X, Spot.Y, 200, 60).OnClick(() => clicks++);
    }

    [Fact]
    public void Every_click_counts_however_quick_and_while_paused()
    {
        game.Time.Scale = 0;
        // All twenty pairs arrive before a single frame is played, so none may be merged with
        // another or lost, even with game time stopped.
        for (var i = 0; i < 20; i++)
        {
            game.Input.SendButton(Spot, down: true);
            game.Input.SendButton(Spot, down: false);
        }

        game.Play(1);
        Assert.Equal(20, clicks);
    }

    /// <summary>
    /// The second case ends outside the button and the third begins outside. The last stays on it
    /// throughout, but 180 pixels of travel make it a swipe.
    /// </summary>
    [Theory]
    [InlineData(100, 110, 1)]
    [InlineData(190, 210, 0)]
    [InlineData(210, 190, 0)]
    [InlineData(10, 190, 0)]
    public void A_click_begins_and_ends_on_the_button_without_swiping(float fromX, float toX, int expected)
    {
        Drag(Spot with { X = fromX }, Spot with { X = toX });
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("not usable", 0, true)]
    [InlineData("switched off", 0, true)]
    [InlineData("canvas off", 0, false)]
    [InlineData("faded out", 0, false)]
    [InlineData("masked", 0, false)]
    [InlineData("under a dialog", 0, true)]
    [InlineData("under a later canvas", 0, true)]
    [InlineData("above a later canvas", 1, true)]
    [InlineData("under a picture", 1, true)]
    public void What_stands_between_the_pointer_and_a_button(string state, int expectedClicks, bool overUi)
    {
        var holder = button.Owner.Parent!;
        // The switch is used only for its side effects. Its arms have different types, so the last
        // one is cast to object to give them a common type.
        _ = state switch
        {
            "not usable" => button.Usable = false,
            "switched off" => button.Enabled = false,
            "canvas off" => screen.Require<Canvas>().Enabled = false,
            "faded out" => holder.Add(new Fade { Alpha = 0 }),
            "masked" => holder.Add(new CropBox { Size = new Vector2(60) }),
            "under a dialog" => screen.Dialog("Wait", 100, 80).Owner.Active = true,
            "under a later canvas" => game.Scene.Screen("Cover").Backdrop("Cover", Colors.Dim),
            "above a later canvas" => game.Scene.Screen("Floor", order: -1).Backdrop("Floor", Colors.Dim),
            _ => (object)screen.Picture(null, 0, 0, 900, 600),
        };

        // Press and release at one point make a plain click. A disabled button still counts as UI
        // under the pointer, while one that is faded out, cropped away or on a disabled canvas
        // does not.
        Drag(Spot, Spot);
        Assert.Equal((expectedClicks, overUi), (clicks, game.Ui.IsUnderPointer));
    }

    [Fact]
    public void A_slider_in_the_world_follows_the_pointer_past_its_ends()
    {
        // The camera shows 144 pixels to the unit and this canvas has 72, so the slider appears at
        // twice its own size.
        var slider = game.Scene.Create("Post", -2, -1).WorldCanvas("Sign", 0, 0, pixelsPerUnit: 72).DragBar("Power", 0, 0, 100);
        slider.MaxValue = 10;
        var centre = game.Scene.MainCamera!.WorldToScreen(slider.Owner.Position);
        Assert.Equal(centre, game.Ui.PointOf(slider));

        // Half the fill's own width is a quarter of its width on screen, so the value goes from
        // the middle to 0.75 of 10. The 200 pixels upwards leave the bar and must not matter.
        Drag(centre, centre + new Vector2(slider.Fill!.Size.X / 2, 200));
        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal(0.75f, slider.Fill.FillShare, 0.01f);

        // The end lies well beyond the bar's left edge, so the value is held at 0.
        Drag(centre, centre - new Vector2(300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Theory]
    [InlineData(2000, 30, true)]
    [InlineData(200, 200, true)]
    [InlineData(200, 60, true)]
    [InlineData(200, 20, false)]
    [InlineData(30, 900, false)]
    public void Text_wraps_and_shrinks_into_its_box_or_says_that_it_cannot(float width, float height, bool fits)
    {
        var label = screen.Paragraph("Raise an army and march it across sixteen lands", 0, 0, width, height, size: 30);
        Assert.Equal(fits, label.Fits);
        // The union equals the box only when the text lies wholly inside it, which checks the
        // label's claim against its real layout.
        Assert.Equal(fits, label.Bounds.Union(label.TextBounds) == label.Bounds);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -50, -50, 25, 100)]
    [InlineData(FillMode.FromRight, 25, -50, 25, 100)]
    [InlineData(FillMode.FromBottom, -50, -50, 100, 25)]
    [InlineData(FillMode.Clockwise, 0, 0, 50, 50)]
    public void A_quarter_fill_covers_its_quarter(FillMode mode, float x, float y, float width, float height)
    {
        // The button is hidden so that its quads do not widen the union taken below.
        button.Owner.Active = false;
        var image = screen.Picture(null, 0, 0, 100, 100);
        (image.Fill, image.FillShare) = (mode, 0.25f);
        // A fill may be drawn as several quads, so their bounds are joined. The picture runs from
        // -50 to 50, so a quarter from the right starts at 50 - 25 = 25.
        var drawn = game.Draw().Quads.ToArray().Select(quad => quad.Bounds).Aggregate((all, next) => all.Union(next));
        Assert.Equal(new Rect(x, y, width, height), drawn);
    }

    [Fact]
    public void A_screen_at_rest_makes_no_garbage()
    {
        var counter = screen.Counter("Gold", Icons.Coin, 0, 200);
        game.Scene.Screen("Second");
        game.Play(0.1f);
        void Frames()
        {
            for (var i = 0; i < 30; i++)
            {
                counter.Show(1188);
                game.Ui.ElementAt(Spot);
                game.Draw();
            }
        }

        // The first run lets one-time allocations happen; only the second is measured. Showing an
        // unchanged number must therefore not build its text again.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Input.SendButton(from, down: true);
        game.Input.SendButton(to, down: false);
        game.Play(0.1f);
    }
}
