/*
 * Builds small scenes, draws them without a screen and inspects the quads and the pictures listed
 * as expected. The constructor puts a camera in each test's own game, and Drawn takes a fresh
 * picture on every call. Positions in the list are pixels from the middle of the view, at 144 to a
 * unit, so expected edges follow from simple sums. The later tests cover what a draw prepares for
 * art that is out of sight, and what it allocates.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>What reaches the draw list, where and in which order.</summary>
public sealed class DrawingTests
{
    /// <summary>
    /// The view box starts at -36, -144, so the origin, which is the pivot, lies on the bottom
    /// edge, 36 pixels from the left and 108 from the right.
    /// </summary>
    private static readonly Sprite Flag = new("flag", """<svg viewBox="-36 -144 144 144"><rect fill="#3F8CFF"/></svg>""");

    private readonly RunningGame game = new(new GameSetup());
    private readonly Camera camera;

    public DrawingTests() => camera = game.Scene.Create("Camera").Add(new Camera { Size = 2.5f });

    [Fact]
    public void Draws_by_layer_then_order_then_creation_and_skips_what_cannot_be_seen()
    {
        // The mark goes into the red channel and gives the expected place in the order, while
        // everything that must stay unseen is marked 0.
        Box(6, DrawLayer.Effects, -9000);
        Box(3, DrawLayer.Default, 0);
        Box(5, DrawLayer.Default, int.MaxValue);
        Box(4, DrawLayer.Default, 0);
        Box(2, DrawLayer.Default, -1);
        Box(1, DrawLayer.Sky, 9000);
        Box(0).Enabled = false;
        Box(0).Alpha = 0;
        Box(0).Owner.Active = false;
        Box(0).Owner.Position = new Vector2(6, 0);
        Box(0).Owner.Scale = new Vector2(float.NaN);
        game.Scene.Template("Template").Add(new BoxView());

        Assert.Equal([1, 2, 3, 4, 5, 6], Drawn().Select(quad => quad.A.Color.R));
    }

    [Theory]
    [InlineData(false, 1, 108, 252)]
    [InlineData(true, 1, 36, 180)]
    [InlineData(true, -2, 72, 360)]
    public void A_sprite_stands_on_its_pivot_one_art_pixel_to_a_screen_pixel(bool flip, float scale, float left, float right)
    {
        camera.Owner.Position = new Vector2(2, -1);
        var flag = game.Scene.Create("Flag", 3, -1);
        flag.Scale = new Vector2(scale, 1);
        flag.Add(new SpriteView { Sprite = Flag, Mirrored = flip });

        // The flag stands 1 unit right of the camera, at 144 pixels. Plain, it spans 144 - 36 to
        // 144 + 108; mirrored, the two sides swap. A scale of -2 turns the mirrored flag back and
        // doubles it: 144 - 72 to 144 + 216.
        var quad = Assert.Single(Drawn());
        Assert.Equal(new Rect(new Vector2(left, 0), new Vector2(right, 144)), quad.Bounds);
        Assert.Equal(MathF.Abs(scale), quad.Scale.X, precision: 4);
    }

    [Fact]
    public void A_cropped_picture_keeps_its_own_middle()
    {
        game.Scene.Screen("Screen").Masked("Window", 0, 0, 72, 72).Picture(Flag, 0, 0, 144, 144);

        var quads = Drawn();

        Assert.Equal(72 * 72, quads.Sum(Area), tolerance: 1f);
        Vector2[] uvs = [.. quads.SelectMany(quad => new[] { quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv })];
        // The window shows the middle half of the picture, so each corner lies on the edge of the
        // square from 0.25 to 0.75, a quarter away from the centre.
        Assert.All(uvs, uv => Assert.Equal(0.25f, MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f)), precision: 3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(-7.75f)]
    public void A_scrolled_picture_fills_its_frame_exactly(float offset)
    {
        var size = new Vector2(2.5f, 1.5f);
        game.Scene.Create("Sea").Add(new SpriteView { Sprite = Flag, Size = size, Scroll = new(offset, 0) });

        var tiles = Drawn();
        Assert.Equal(size.X * size.Y * 144 * 144, tiles.Sum(Area), tolerance: 1f);
        // Scrolling wraps by whole pictures, so -7.75 starts at the same 0.25 as an offset of
        // 0.25.
        Assert.Equal(offset == 0 ? 0 : 0.25f, tiles[0].A.Uv.X);
    }

    [Fact]
    public void A_trail_reaches_back_its_time_and_stands_still_in_a_pause()
    {
        var arrow = game.Scene.Create("Arrow");
        arrow.Add(new TrailView { Seconds = 0.25f });
        for (var frame = 0; frame < 60; frame++)
        {
            arrow.Position += new Vector2(2f / 60, 0);
            game.Step();
        }
        game.Time.Scale = 0;
        game.Play(1);

        // The arrow ends at 2 units after one second, and a quarter of a second back is 1.5. The
        // tolerance is about the 4.8 pixels that it covers in a frame.
        Assert.Equal(1.5f * 144, Drawn().Min(quad => quad.Bounds.Min.X), tolerance: 5f);
    }

    [Fact]
    public void Much_art_out_of_sight_is_expected_over_a_few_frames_and_none_of_it_is_missed()
    {
        Sprite[] discs = [.. Enumerable.Range(1, 500).Select(size => new Sprite($"disc{size}", $"""
            <svg viewBox="0 0 {size} {size}"><circle r="1"/></svg>
            """))];
        foreach (var disc in discs)
        {
            game.Scene.Template(disc.Name).Add(new SpriteView { Sprite = disc });
        }

        Assert.Empty(game.Draw().Expected);
        HashSet<Picture> expected = [];
        for (var draw = 0; draw < discs.Length; draw++)
        {
            var list = game.Draw();
            Assert.Equal(draw == 0, list.StartsLookingAhead);
            // No draw may list more than half of the discs, which forces the work to be spread
            // out; later draws may list none.
            Assert.InRange(list.Expected.Count, draw == 0 ? 1 : 0, discs.Length / 2);
            expected.UnionWith(list.Expected.Keys);
        }

        Assert.Equal(discs.ToHashSet<Picture>(), expected);
    }

    [Fact]
    public void A_copied_picker_changes_its_own_look_and_every_look_is_expected_beforehand()
    {
        // The second pair would turn the new red black if pairs were applied one after another, so
        // the red found below shows that each colour is replaced once. The flag's own blue is in
        // capitals, so case must not matter.
        var red = Flag.Recolored(new Palette(("#3f8cff", "#e8493a"), ("#e8493a", "#000000")));
        var book = new LookBook { { "Flag", "Blue", Flag }, { "Flag", "Red", red }, { "Hat", "Bare", Flag } };
        var template = game.Scene.Template("Bearer");
        template.Add(new SpriteView());
        template.Add(new LookPicker { Book = book, Category = "Flag", Label = "Blue" });

        game.Draw();
        Assert.Equal([Flag, red], game.Draw().Expected.Keys);
        Assert.Contains("#e8493a", red.Svg);

        var picker = template.Copy().Require<LookPicker>();
        (string Label, Sprite? Shown)[] looks = [("Blue", Flag), ("Red", red), ("Unknown", red), ("Bare", null)];
        foreach (var (label, shown) in looks)
        {
            picker.Label = label;
            Assert.Same(shown, Drawn().SingleOrDefault().Picture);
        }
    }

    [Fact]
    public void Drawing_an_army_with_a_caption_makes_no_garbage()
    {
        for (var i = 0; i < 500; i++)
        {
            // The orders run against the order of creation, so the draw has real sorting to do.
            game.Scene.Create("Flag").Add(new SpriteView { Sprite = Flag, Order = -i });
        }

        game.Scene.Screen("HUD").Heading("Attack 123", 0, 0, 30);
        // The first few pictures also look at the art out of sight, a part each.
        for (var i = 0; i < 6; i++)
        {
            game.Draw();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static float Area(Quad quad)
    {
        Vector2 a = quad.C.Position - quad.A.Position, b = quad.D.Position - quad.B.Position;
        // Half the cross product of the diagonals; for a square of 72 that is (72 * 72 + 72 * 72)
        // / 2 = 5184. The absolute value makes the direction of the corners irrelevant.
        return MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
    }

    private Quad[] Drawn() => game.Draw().Quads.ToArray();

    private BoxView Box(float mark, DrawLayer layer = DrawLayer.Default, int order = 0) =>
        game.Scene.Create("Box").Add(new BoxView { Color = new Color(mark, 0, 0), DrawLayer = layer, Order = order });
}
