/*
 * Checks RasterCache, which turns sprites into pixel rasters, and the font measurements that must
 * agree with Skia's. A test asks for a raster with Get, and FinishFrame closes the frame and holds
 * the cache to the byte limit it is given. Faults met while painting go to the list that the
 * constructor hooks up. The shared cache has Exact set and hands back a raster at once; the window
 * test builds one without it, where Get yields null until the painting is done.
 */
using Inkmarch.Desktop.Rendering;
using SkiaSharp;

namespace Inkmarch.Tests.Desktop;

/// <summary>Turning vector art into pixels, which needs no display.</summary>
public sealed class PaintingTests : IDisposable
{
    private const long Budget = 8 << 20;

    private readonly List<Exception> faults = [];
    private readonly RasterCache cache;

    public PaintingTests() => cache = new RasterCache(faults.Add) { Exact = true };

    [Fact]
    public void Every_piece_of_art_paints_something()
    {
        // The scale is worked out for each axis, so art of any shape fills 48 by 48: a sprite of
        // 24 by 96 is scaled by 2 and 0.5.
        var rasters = Artwork.Names.Select(Artwork.Read).ToDictionary(
            sprite => sprite.Name, sprite => cache.Get(sprite, new Vector2(48) / sprite.Bounds.Size)!);
        // With no effective limit, nothing is dropped before its pixels are read below.
        cache.FinishFrame(long.MaxValue);

        Assert.Empty(faults);
        Assert.Empty(rasters.Where(each => !each.Value.Pixels!.Pixels.Any(pixel => pixel.Alpha > 0)).Select(each => each.Key));
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_left_blank()
    {
        // The g element is never closed, so the markup is not well-formed.
        var broken = new Sprite("broken", """<svg viewBox="0 0 9 9"><g></svg>""");
        Paint(broken, 1);

        // Painted a second time on purpose: the result must be blank again, with still only one
        // fault in the list.
        Assert.All(Paint(broken, 1).Pixels!.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
        Assert.Contains("broken", Assert.Single(faults).Message);
    }

    [Fact]
    public void A_long_zoom_stays_sharp_paints_seldom_and_keeps_within_its_memory()
    {
        HashSet<Raster> painted = [];
        for (var scene = 0; scene < 5; scene++)
        {
            // The radius differs from scene to scene, so each hill is a new picture under the same
            // name and needs rasters of its own.
            var hill = new Sprite("hill", $"""<svg viewBox="0 0 100 50"><circle r="{40 + scene}"/></svg>""");
            for (var zoom = 0.2f; zoom < 8; zoom *= 1.01f)
            {
                var raster = Paint(hill, zoom);
                painted.Add(raster);
                // The hill is 100 wide, so zoom 2 needs 200 pixels; the raster may be from 200 to
                // 442 wide. Never narrower keeps it sharp, and the slack lets one raster serve
                // many zoom steps.
                Assert.InRange(raster.Size.X / (100 * zoom), 1, 2.21f);
                Assert.InRange(cache.Bytes, 0, Budget);
            }
        }
        // Growing by 1% from 0.2 to 8 takes some 370 steps a scene, for which at most 12 paintings
        // are allowed.
        Assert.InRange(painted.Count, 5, 5 * 12);
    }

    [Fact]
    public void An_expected_unit_outlasts_the_land_that_scrolls_by()
    {
        // Builds a new Sprite on each call, so the check for the same raster at the end also needs
        // the cache to match sprites by value rather than by instance.
        static Sprite Disc(int radius) => new("disc", $"""<svg viewBox="0 0 40 40"><circle r="{radius}"/></svg>""");
        Paint(Disc(1), 1);
        cache.Expect(new() { [Disc(2)] = Vector2.One }, pixelScale: 1, Budget);
        var unit = Paint(Disc(2), 1);

        for (var tile = 10; tile < 20; tile++)
        {
            // At zoom 20 a disc covers 800 by 800 pixels. At four bytes each, ten of them come to
            // about 25 million bytes, well over Budget, so something has to go.
            Paint(Disc(tile), 20);
        }

        Assert.Same(unit, Paint(Disc(2), 1));
    }

    [Fact]
    public void An_old_scenes_pictures_go_a_few_a_frame_but_one_wanted_again_stays()
    {
        const long Small = 1 << 20;
        static Sprite Tile(int radius) => new("tile", $"""<svg viewBox="0 0 64 64"><circle r="{radius}"/></svg>""");
        Raster[] tiles = [.. Enumerable.Range(1, 200).Select(radius => cache.Get(Tile(radius), Vector2.One)!)];
        cache.FinishFrame(long.MaxValue);
        var total = cache.Bytes;

        cache.FinishFrame(Small);
        // One frame under the small limit may drop at most half of the bytes; the rest has to wait
        // for later frames.
        Assert.InRange(cache.Bytes, total / 2, total);
        var last = tiles[^1];
        // Asked for again while still held, which is what must save it from the twenty frames of
        // clearing below.
        Assert.Same(last, cache.Get(Tile(200), Vector2.One));
        for (var frame = 0; frame < 20; frame++)
        {
            cache.FinishFrame(Small);
        }

        Assert.InRange(cache.Bytes, 0, Small + last.Bytes);
        Assert.Contains(last.Pixels!.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void In_the_window_a_new_picture_holds_up_no_frame_and_shows_as_soon_as_it_is_painted()
    {
        using var window = new RasterCache(faults.Add);
        var hill = new Sprite("hill", """<svg viewBox="0 0 400 200"><path d="M0 200Q200 -100 400 200Z"/></svg>""");
        var frames = 0;
        Raster? raster;
        // Until the painting is done Get must return null, never a raster still unpainted. With a
        // sleep of 10 ms a round, the limit of 500 gives it at least five seconds.
        while ((raster = window.Get(hill, Vector2.One)) is not { IsPainted: true } && frames++ < 500)
        {
            Assert.Null(raster);
            window.FinishFrame(Budget);
            System.Threading.Thread.Sleep(10);
        }

        // Proves that the first Get came back empty-handed instead of holding up the frame to
        // paint.
        Assert.True(frames > 0);
        Assert.NotNull(raster);
        Assert.Contains(raster.Pixels!.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void Text_measures_as_wide_as_the_painter_sets_it()
    {
        const string Letters = "The quick brown fox: 0123456789 ×é…";
        foreach (var font in new[] { Fonts.Heading, Fonts.Text })
        {
            using var data = SKData.CreateCopy(font.Bytes.Span);
            using var painted = new SKFont(SKTypeface.FromData(data), 100) { LinearMetrics = true, Subpixel = true };

            // Skia's own width leaves out the extra gap the font adds at each space. The five
            // spaces here add 500 * WordGap at size 100.
            var gaps = 100 * font.WordGap * Letters.Count(letter => letter == ' ');
            Assert.Equal(painted.MeasureText(Letters) + gaps, font.Measure(Letters, 100), tolerance: 0.5f);
            Assert.Equal(painted.Metrics.CapHeight, 100 * font.CapHeight, tolerance: 0.5f);
            Assert.False(font.Has('城'));
        }
    }

    public void Dispose() => cache.Dispose();

    /// <summary>
    /// Get comes first, so the frame being finished is one in which the sprite was wanted. The idle
    /// limit is half of Budget, while the zoom test holds the cache to the whole.
    /// </summary>
    private Raster Paint(Sprite sprite, float zoom)
    {
        var raster = cache.Get(sprite, new Vector2(zoom))!;
        cache.FinishFrame(idleBudget: Budget / 2);
        return raster;
    }
}
