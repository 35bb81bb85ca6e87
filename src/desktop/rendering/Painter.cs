using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Turns one picture into pixels of any size. Safe to use from several threads.</summary>
/// <param name="faults">Receives the reason when the picture cannot be painted; it is then left blank.</param>
internal sealed class Painter(Picture picture, ConcurrentQueue<Exception> faults) : IDisposable
{
    /// <summary>A larger bitmap is painted in bands, by several threads at once.</summary>
    private const int PixelsPerBand = 500_000;

    private const int LongSvg = 100_000;

    private static readonly ConcurrentDictionary<Font, SKTypeface> Typefaces = new();

    private readonly Lazy<SKPicture> recording = new(() => picture is Glyph glyph ? Record(glyph) : Record((Sprite)picture));

    /// <summary>Reading its picture takes so long that it is worth keeping for good, even without any pixels.</summary>
    public bool IsSlowToRead => picture is Sprite { Svg.Length: > LongSvg };

    /// <summary>The first SVG takes a third of a second, mostly to load code. This spends it while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => Record(new Sprite("warm-up", """
        <svg viewBox="0 0 9 9">
          <linearGradient id="shade"><stop offset="0" stop-color="#000"/><stop offset="1" stop-opacity="0"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0L4 0Q4 4 0 4Z" fill="url(#shade)" stroke="#000"/><circle r="1"/></g>
        </svg>
        """)).Dispose());

    /// <summary>Paints the picture to fill a bitmap, but for a clear margin.</summary>
    public void Paint(SKBitmap bitmap, int margin)
    {
        bitmap.Erase(SKColors.Empty);
        try
        {
            var drawing = recording.Value;
            var bands = 1 + bitmap.Width * bitmap.Height / PixelsPerBand;
            Parallel.For(0, bands, band => PaintBand(bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands));

            void PaintBand(int top, int bottom)
            {
                using var canvas = new SKCanvas(bitmap);
                var inside = new SKRect(margin, margin, bitmap.Width - margin, bitmap.Height - margin);
                canvas.ClipRect(SKRect.Intersect(inside, new SKRect(0, top, bitmap.Width, bottom)));
                canvas.Translate(margin, margin);
                canvas.Scale(inside.Width / picture.Bounds.Size.X, inside.Height / picture.Bounds.Size.Y);
                canvas.DrawPicture(drawing);
            }
        }
        catch (Exception fault)
        {
            faults.Enqueue(new InvalidDataException($"The picture \"{picture}\" cannot be painted: {fault.Message}", fault));
        }
    }

    public void Dispose()
    {
        if (recording.IsValueCreated)
        {
            recording.Value.Dispose();
        }
    }

    private static SKPicture Record(Sprite sprite) =>
        new SKSvg().FromSvg(sprite.SvgAtNaturalSize()) ?? throw new InvalidDataException("It is not an SVG.");

    private static SKPicture Record(Glyph glyph)
    {
        using var font = new SKFont(Typefaces.GetOrAdd(glyph.Font, Open), Glyph.Size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(glyph.Index);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(glyph.Bounds.Size.X, glyph.Bounds.Size.Y));
        canvas.Translate(-glyph.Bounds.Min.X, glyph.Bounds.Max.Y);
        canvas.DrawPath(shape, ink);
        if (glyph.Outline > 0)
        {
            (ink.Style, ink.StrokeJoin, ink.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * glyph.Outline);
            canvas.DrawPath(shape, ink);
        }
        return recorder.EndRecording();
    }

    private static SKTypeface Open(Font font)
    {
        using var data = SKData.CreateCopy(font.Bytes.Span);
        return SKTypeface.FromData(data);
    }
}
