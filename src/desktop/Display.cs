namespace Inkmarch.Desktop;

/// <summary>An SDL window with its renderer.</summary>
internal sealed unsafe class Display : IDisposable
{
    public Display(SDL_WindowFlags flags)
    {
        SdlException.ThrowUnless(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        // Without a display SDL falls back on drivers whose windows nobody can see.
        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new SdlException("no display was found");

        Window = SDL_CreateWindow("Inkmarch", (int)Screen.Width, (int)Screen.Height, flags);
        SdlException.ThrowUnless(Window != null);
        Renderer = SDL_CreateRenderer(Window, (byte*)null);
        SdlException.ThrowUnless(Renderer != null);
        // It knows neither premultiplied colours nor masks, and would show a wrong picture.
        if (SDL_GetRendererName(Renderer) == "software")
            throw new SdlException("no graphics driver (OpenGL, Vulkan, Direct3D or Metal) was found");
    }

    public SDL_Window* Window { get; }
    public SDL_Renderer* Renderer { get; }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
