using SkiaSharp;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Takes pictures of a game exactly as its window would show it, without showing a window.</summary>
public sealed unsafe class Photographer : IDisposable
{
    private readonly Display display = Display.Hidden();
    private readonly Renderer renderer;
    private readonly Texture film;

    public Photographer(int width = 1280, int height = 720)
    {
        renderer = new Renderer(display.Renderer, exact: true, report: fault => throw fault);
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
