using System.Threading;
using SkiaSharp;

namespace Inkmarch.Desktop.Rendering;

/// <summary>A picture at one size: first ordered, then painted on any thread, then placed in a texture.</summary>
internal sealed class Raster(Painter painter, Vector2 size) : IDisposable
{
    /// <summary>Clear texels on every side, which keep neighbours in an atlas apart and soften turned edges.</summary>
    public const int Margin = 2;

    private readonly Lock painting = new();
    private volatile bool painted;
    private Texture? ownTexture;
    private int movedRows;

    public Vector2 Size { get; } = size;
    public int Width => (int)Size.X + 2 * Margin;
    public int Height => (int)Size.Y + 2 * Margin;
    public long Bytes => 4L * Width * Height;

    public bool IsPainted => painted;
    public SKBitmap? Pixels { get; private set; }

    public long LastWanted { get; set; }

    public Texture? Texture { get; private set; }

    /// <summary>The texel at the picture's top left, inside the margin.</summary>
    public Vector2 Corner { get; private set; }

    public void Paint()
    {
        lock (painting)
        {
            if (painted)
            {
                return;
            }

            Pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            painter.Paint(Pixels, Margin);
            painted = true;
        }
    }

    public void PlaceIn(Texture texture, int x, int y)
    {
        texture.Write(x, y, Pixels!);
        (Texture, Corner) = (texture, new Vector2(x + Margin, y + Margin));
    }

    /// <summary>
    /// Moves the next rows of pixels for good into a texture that nothing else uses, at least one row and as many as the
    /// bytes allow. It is drawn once all are there. Returns the bytes sent.
    /// </summary>
    public long MoveInto(Func<Texture> texture, long bytes)
    {
        ownTexture ??= texture();
        var rowBytes = 4L * Width;
        var rows = (int)Math.Clamp(bytes / rowBytes, 1, Height - movedRows);
        ownTexture.Write(0, 0, Pixels!, movedRows, rows);
        movedRows += rows;
        if (movedRows == Height)
        {
            (Texture, Corner) = (ownTexture, new Vector2(Margin));
            Pixels!.Dispose();
        }
        return rows * rowBytes;
    }

    public void Unplace() => Texture = null;

    public void Dispose()
    {
        lock (painting)
        {
            // An order that is still waiting for a thread is dropped.
            painted = true;
            Pixels?.Dispose();
            ownTexture?.Dispose();
        }
    }
}
