using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Inkmarch.Desktop;

/// <summary>The player's window: runs a game at its fixed rate, shows it, sounds it and hands it the input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Display display;

    public GameWindow()
    {
        Painter.WarmUp();
        // The click that brings the window to the front also counts in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        display = Display.Shown();
    }

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Play(RunningGame game)
    {
        using var renderer = new Renderer(display.Renderer, exact: false, game.Setup.OnFault ?? (fault => throw fault));
        using var speaker = new Speaker(game.Audio, game.Services.Log);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        var pacer = new FramePacer();
        var before = Stopwatch.GetTimestamp();
        while (!game.QuitRequested)
        {
            ReadEvents(game);
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(before, now).TotalSeconds;
            before = now;

            var frames = pacer.FramesDueAfter(seconds);
            game.Time.PictureRate = pacer.PictureRate;
            for (var frame = 0; frame < frames; frame++)
            {
                SceneSettling.BeforeFrame(game);
                game.Step();
            }

            speaker.Feed();

            if (frames == 0)
            {
                SDL_DelayNS((ulong)(pacer.SecondsToNextFrame * NanosecondsPerSecond));
            }
            else if (game.Scene.Age > 0)
            {
                Show(renderer, game);
            }
        }
    }

    public void Dispose() => display.Dispose();

    /// <summary>Ctrl+C and a logout end the game as the close button does, so that it saves first.</summary>
    private static void CloseInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Show(Renderer renderer, RunningGame game)
    {
        renderer.Draw(game.Draw(), Letterbox.In(display.Pixels));
        SDL_RenderPresent(display.Renderer);
    }

    /// <summary>Handles all waiting events. While the window is minimised it sleeps here, and the game with it.</summary>
    private void ReadEvents(RunningGame game)
    {
        SDL_Event happened;
        while (!game.QuitRequested && (display.IsMinimised ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                game.Quit();
            }
            else if (happened is { Type: SDL_EventType.SDL_EVENT_KEY_UP, key.key: SDL_Keycode.SDLK_F11 })
            {
                display.ToggleFullScreen();
            }
            else
            {
                InputEvents.Send(happened, display.Size, game.Input);
            }
        }
    }
}
