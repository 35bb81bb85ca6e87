namespace Inkmarch.Desktop;

/// <summary>An SDL window with its renderer.</summary>
internal sealed unsafe class Display : IDisposable
{
    /// <summary>The most of the desktop that a new window takes, leaving room for its frame and the desktop's own.</summary>
    private const float LargestShareOfDesktop = 0.9f;

    /// <summary>A window's width is a whole number of these, so that its height is whole too.</summary>
    private const float WidthStep = 16;

    /// <summary>The least share of the screen's own size that a window may be.</summary>
    private const float MinimumScale = 0.5f;

    private readonly SDL_Window* window;

    private Display(Vector2 size, SDL_WindowFlags flags)
    {
        // Hidden at first, because making the renderer may replace the system's window with another.
        window = SDL_CreateWindow("Inkmarch", (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SdlException.ThrowUnless(window != null);
        Renderer = SDL_CreateRenderer(window, (byte*)null);
        SdlException.ThrowUnless(Renderer != null);
        // It knows neither premultiplied colours nor masks, and would show a wrong picture.
        if (SDL_GetRendererName(Renderer) == "software")
        {
            throw new SdlException("no graphics driver (OpenGL, Vulkan, Direct3D or Metal) was found");
        }
    }

    public SDL_Renderer* Renderer { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The size in the units of pointer events.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The size in real pixels, which is larger on a dense screen.</summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(Renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static Display Hidden()
    {
        // Many graphics drivers can draw without any display.
        SdlException.ThrowUnless(StartVideo() || (SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && StartVideo()));
        return new Display(Vector2.One, flags: 0);
    }

    public static Display Shown()
    {
        // Without a display SDL may fall back on a driver whose windows nobody can see.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new SdlException("no display was found");
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var display = new Display(FirstSize(), Flags);
        SDL_SetWindowMinimumSize(display.window, (int)(Screen.Width * MinimumScale), (int)(Screen.Height * MinimumScale));
        SDL_SetRenderVSync(display.Renderer, 1);
        SDL_ShowWindow(display.window);
        return display;
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // Before the graphics driver starts its threads.
        NativeHeap.BeThrifty();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The largest window of the screen's shape that fits the desktop comfortably, and never below the least.</summary>
    internal static Vector2 FirstSizeFor(Vector2 desktop)
    {
        var fits = LargestShareOfDesktop * MathF.Min(desktop.X / Screen.Width, desktop.Y / Screen.Height);
        var width = MathF.Round(Screen.Width * MathF.Max(MinimumScale, fits) / WidthStep) * WidthStep;
        return new Vector2(width, width * Screen.Height / Screen.Width);
    }

    private static Vector2 FirstSize()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? FirstSizeFor(new Vector2(desktop.w, desktop.h))
            : Screen.Size;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
