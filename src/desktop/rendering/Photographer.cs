using SkiaSharp;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Takes pictures of a game exactly as its window would show it, without showing a window.</summary>
public sealed unsafe class Photographer : IDisposable
{
    private readonly Display display = Display.Hidden();
    private readonly Renderer renderer;
    private readonly Texture film;

    /// <param name="exact">Whether it waits for every picture to be painted; the window does not, so it never waits.</param>
    public Photographer(int width = 1280, int height = 720, bool exact = true)
    {
        renderer = new Renderer(display.Renderer, exact, report: fault => throw fault);
        film = new Texture(display.Renderer, width, height, isTarget: true);
        SDL_SetRenderTarget(display.Renderer, film.Handle);
    }

    public SKBitmap Take(RunningGame game)
    {
        renderer.Draw(game.Draw(), Letterbox.In(film.Size));
        SDL_SetRenderViewport(display.Renderer, null);
        var read = SDL_RenderReadPixels(display.Renderer, null);
        SdlException.ThrowUnless(read != null);
        var photo = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Rgba, photo.GetPixels(), photo.RowBytes);
        SDL_DestroySurface(read);
        return photo;
    }

    /// <summary>
    /// Does the game's part of drawing a frame, as the window does: the draw list, and its pictures painted and placed in
    /// textures. What is left is the graphics driver's work.
    /// </summary>
    public DrawList Prepare(RunningGame game)
    {
        var list = game.Draw();
        renderer.Prepare(list, Letterbox.In(film.Size));
        return list;
    }

    /// <summary>Hands a prepared list to the graphics driver and waits until it has drawn it.</summary>
    public void Finish(DrawList list)
    {
        renderer.Submit(list, Letterbox.In(film.Size));
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(display.Renderer, &pixel));
    }


    /// <summary>Times drawing the game as it stands against SDL alone given the same triangles.</summary>
    public DrawingCost Measure(RunningGame game)
    {
        void Draw() => renderer.Draw(game.Draw(), Letterbox.In(film.Size));

        Draw();
        var recording = new BatchRecording(display.Renderer);
        renderer.Watcher = recording.Add;
        Draw();
        renderer.Watcher = null;
        return recording.CompareWith(Draw);
    }

    public void Save(RunningGame game, string path)
    {
        using var photo = Take(game);
        Save(photo, path);
    }

    public static void Save(SKBitmap photo, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = photo.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        film.Dispose();
        renderer.Dispose();
        display.Dispose();
    }
}
