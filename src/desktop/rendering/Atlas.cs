using SkiaSharp;

namespace Inkmarch.Desktop.Rendering;

/// <summary>One texture shared by all small rasters, so that an army is one batch. When full it is packed anew.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int FirstSide = 2048;
    private const int LongestSide = 4096;
    private const int ShelfStep = 8;

    /// <summary>At 1280x720. Larger rasters are few, and a draw call for each costs less than an atlas that holds them.</summary>
    private const int LargestSharedArea = 60_000;

    /// <summary>
    /// The bytes of new rasters that one frame sends to textures, at 1280x720. A megabyte takes a few milliseconds where the
    /// graphics driver runs on the processor, and a land's largest picture still arrives within a few frames.
    /// </summary>
    private const long UploadsPerFrame = 1 << 20;

    /// <summary>A frame that fills more than this share would soon overflow again, so the atlas grows.</summary>
    private const float CrowdedShare = 0.55f;

    private readonly SDL_Renderer* renderer;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<Raster> placed = [];

    public Atlas(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        Texture = new Texture(renderer, FirstSide, FirstSide);
        Empty();
    }

    /// <summary>A texel of plain white, for shapes without a picture.</summary>
    public static Vector2 White => new(ShelfStep / 2);

    public Texture Texture { get; private set; }

    /// <summary>Whether new rasters beyond a frame's share of uploads wait for later frames, instead of all going at once.</summary>
    public bool SpreadsUploads { get; init; }

    /// <summary>Pixels of the output to one pixel of screen space.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Gives a frame's rasters a place in some texture: as many new ones as a frame's share of uploads allows.</summary>
    public void Place(ReadOnlySpan<Raster?> rasters)
    {
        // A raster beyond this frame's share of uploads waits for the next frame, so that many new ones spread out.
        var uploads = SpreadsUploads ? UploadsPerFrame * PixelScale * PixelScale : float.PositiveInfinity;
        foreach (var raster in rasters)
        {
            if (raster is not { Texture: null })
            {
                continue;
            }

            if (uploads <= 0)
            {
                return;
            }

            if (!IsSmall(raster))
            {
                // A large one goes in slices, since sending it whole would hold up a frame.
                uploads -= MoveAlone(raster, SpreadsUploads ? (long)uploads : raster.Bytes);
                continue;
            }

            uploads -= raster.Bytes;
            if (!TryPlace(raster))
            {
                Repack(rasters.ToArray());
            }
        }
    }

    public void Dispose() => Texture.Dispose();

    private bool IsSmall(Raster raster) =>
        raster.Width * raster.Height <= LargestSharedArea * PixelScale * PixelScale
        && Math.Max(raster.Width, raster.Height) <= FirstSide;

    private long MoveAlone(Raster raster, long bytes) =>
        raster.MoveInto(() => new Texture(renderer, raster.Width, raster.Height), bytes);

    private void Repack(Raster?[] frame)
    {
        Raster[] small = [.. frame.OfType<Raster>().Distinct()
            .Where(raster => IsSmall(raster) && (raster.Texture ?? Texture) == Texture)
            .OrderBy(raster => raster.Height)];
        var area = small.Sum(raster => (long)raster.Width * raster.Height);
        var size = Texture.Size;
        while (area > CrowdedShare * size.X * size.Y && size.Y < LongestSide)
        {
            size *= size.X > size.Y ? new Vector2(1, 2) : new Vector2(2, 1);
        }

        if (size != Texture.Size)
        {
            Texture.Dispose();
            Texture = new Texture(renderer, (int)size.X, (int)size.Y);
        }

        Empty();
        foreach (var raster in small)
        {
            if (!TryPlace(raster))
            {
                MoveAlone(raster, raster.Bytes);
            }
        }
    }

    private void Empty()
    {
        placed.ForEach(raster => raster.Unplace());
        placed.Clear();
        shelves.Clear();
        using var white = new SKBitmap(ShelfStep, ShelfStep, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        Texture.Write(0, 0, white);
        shelves.Add((Top: 0, Height: ShelfStep, Used: ShelfStep));
    }

    private bool TryPlace(Raster raster)
    {
        var index = ShelfFor(raster);
        if (index < 0)
        {
            return false;
        }

        var shelf = shelves[index];
        raster.PlaceIn(Texture, shelf.Used, shelf.Top);
        shelves[index] = shelf with { Used = shelf.Used + raster.Width };
        placed.Add(raster);
        return true;
    }

    private int ShelfFor(Raster raster)
    {
        // Shelves come in few heights, so that rasters of nearly one height share them.
        var height = ShelfStep;
        while (height < raster.Height)
        {
            height += Math.Max(ShelfStep, height / 4);
        }

        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + raster.Width <= Texture.Size.X);
        var top = shelves[^1].Top + shelves[^1].Height;
        if (index >= 0 || top + height > Texture.Size.Y)
        {
            return index;
        }

        shelves.Add((top, height, Used: 0));
        return shelves.Count - 1;
    }
}
