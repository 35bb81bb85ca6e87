using System.Runtime.InteropServices;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Draws a game's draw lists with SDL.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    /// <summary>The memory that pictures out of sight may take at 1280x720; it grows with the window.</summary>
    private const long RasterBudget = 16 << 20;

    private readonly SDL_Renderer* sdl;
    private readonly RasterCache cache;
    private readonly Atlas atlas;
    private readonly Batch batch;
    private readonly List<Raster?> rasters = [];
    private Texture? maskedLayer;

    /// <param name="exact">
    /// Whether each frame waits until every picture is painted at the right size, and in a texture. Otherwise a new picture
    /// shows a frame or two late, but no frame waits for it.
    /// </param>
    public Renderer(SDL_Renderer* sdl, bool exact, Action<Exception> report)
    {
        this.sdl = sdl;
        cache = new RasterCache(report) { Exact = exact };
        atlas = new Atlas(sdl) { SpreadsUploads = !exact };
        batch = new Batch(sdl);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(sdl, Clamp, Clamp);
    }

    public BatchWatcher? Watcher
    {
        set => batch.Watcher = value;
    }

    /// <summary>Draws into a 16:9 area of the present render target, and blackens the rest.</summary>
    public void Draw(DrawList list, SDL_Rect area)
    {
        Prepare(list, area);
        Submit(list, area);
    }

    /// <summary>Finds a raster, painted and in a texture, for each quad and then for each mask.</summary>
    public void Prepare(DrawList list, SDL_Rect area)
    {
        batch.PixelScale = atlas.PixelScale = area.w / Screen.Width;
        PlaceRasters(list);
    }

    /// <summary>Hands the triangles of a prepared list to SDL.</summary>
    public void Submit(DrawList list, SDL_Rect area)
    {
        SDL_SetRenderViewport(sdl, &area);
        SDL_SetRenderDrawColorFloat(sdl, 0, 0, 0, 1);
        SDL_RenderClear(sdl);
        SDL_SetRenderDrawColorFloat(sdl, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderFillRect(sdl, null);

        for (var next = 0; next < list.Quads.Length;)
        {
            if (IsMasked(list.Quads[next]) && TouchesMask(list, next))
            {
                next = DrawMaskedRun(list, next, new Vector2(area.w, area.h));
            }
            else
            {
                Add(list.Quads[next], rasters[next++]);
            }
        }
        batch.Flush();
    }

    public void Dispose()
    {
        cache.Dispose();
        atlas.Dispose();
        maskedLayer?.Dispose();
    }

    private static bool IsMasked(in Quad quad) => (quad.Style & QuadStyle.HiddenByMasks) != 0;

    private static bool TouchesMask(DrawList list, int index)
    {
        foreach (ref readonly var mask in list.Masks)
        {
            if (mask.Bounds.Overlaps(list.Quads[index].Bounds))
            {
                return true;
            }
        }
        return false;
    }

    private void PlaceRasters(DrawList list)
    {
        rasters.Clear();
        Find(list.Quads);
        Find(list.Masks);
        var budget = (long)(RasterBudget * MathF.Max(1, batch.PixelScale * batch.PixelScale));
        if (list.Expected.Count > 0 || list.StartsLookingAhead)
        {
            cache.Expect(list.Expected, batch.PixelScale, list.StartsLookingAhead ? budget : null);
        }

        cache.FinishFrame(budget);
        atlas.Place(CollectionsMarshal.AsSpan(rasters));

        void Find(ReadOnlySpan<Quad> quads)
        {
            foreach (ref readonly var quad in quads)
            {
                rasters.Add(quad.Picture == null ? null : cache.Get(quad.Picture, quad.Scale * batch.PixelScale));
            }
        }
    }

    private void Add(in Quad quad, Raster? raster)
    {
        if (quad.Picture != null && raster is not { Texture: not null })
        {
            // Its picture is being painted or sent to a texture, and shows in a frame or two.
            return;
        }

        if (raster == null)
        {
            batch.Add(quad, atlas.Texture, Atlas.White, Vector2.Zero);
        }
        else
        {
            batch.Add(quad, raster);
        }
    }

    /// <summary>
    /// SDL has no stencil, so masked quads go to a clear layer, the masks are rubbed out of it, and the rest is laid on the
    /// picture. A run lasts until a quad that must not be rubbed out touches a mask. Returns the quad after the run.
    /// </summary>
    private int DrawMaskedRun(DrawList list, int first, Vector2 pixels)
    {
        batch.Flush();
        var output = SDL_GetRenderTarget(sdl);
        var layer = ClearLayer(pixels);

        var end = EndOfMaskedRun(list, first);
        var inked = list.Quads[first].Bounds;
        for (var i = first; i < end; i++)
        {
            Add(list.Quads[i], rasters[i]);
            inked = inked.Union(list.Quads[i].Bounds);
        }
        RubOutMasks(list);

        SDL_SetRenderTarget(sdl, output);
        var (from, to) = inked.Grown(Raster.Margin);
        var patch = new Quad { A = At(from.X, from.Y), B = At(to.X, from.Y), C = At(to.X, to.Y), D = At(from.X, to.Y) };
        batch.Add(patch, layer, Screen.Bounds.Max * batch.PixelScale, new Vector2(1, -1) * batch.PixelScale);
        return end;

        static Vertex At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), Color.White);
    }

    private static int EndOfMaskedRun(DrawList list, int first)
    {
        var last = first;
        for (var i = first + 1; i < list.Quads.Length; i++)
        {
            if (!TouchesMask(list, i))
            {
                continue;
            }

            if (!IsMasked(list.Quads[i]))
            {
                break;
            }

            last = i;
        }
        return last + 1;
    }

    private Texture ClearLayer(Vector2 pixels)
    {
        if (maskedLayer?.Size != pixels)
        {
            maskedLayer?.Dispose();
            maskedLayer = new Texture(sdl, (int)pixels.X, (int)pixels.Y, isTarget: true);
        }
        SDL_SetRenderTarget(sdl, maskedLayer.Handle);
        SDL_SetRenderDrawColorFloat(sdl, 0, 0, 0, 0);
        SDL_RenderClear(sdl);
        return maskedLayer;
    }

    private void RubOutMasks(DrawList list)
    {
        const SDL_BlendFactor None = SDL_BlendFactor.SDL_BLENDFACTOR_ZERO;
        const SDL_BlendFactor Uncovered = SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA;
        const SDL_BlendOperation Sum = SDL_BlendOperation.SDL_BLENDOPERATION_ADD;

        batch.Flush();
        var usual = batch.Blend;
        batch.Blend = SDL_ComposeCustomBlendMode(None, Uncovered, Sum, None, Uncovered, Sum);
        for (var i = 0; i < list.Masks.Length; i++)
        {
            Add(list.Masks[i], rasters[list.Quads.Length + i]);
        }

        batch.Flush();
        batch.Blend = usual;
    }
}
