/*
 * Parses two options and hands them to a method that builds the window, services and game, then
 * blocks in the window's loop until the game ends. That method's result becomes the exit code: 0
 * after a normal end, 1 when SDL fails.
 */
using System.CommandLine;

namespace Inkmarch.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep progress, settings and the log here instead of in your own data folder",
            HelpName = "DIR",
        };
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Let the units' test keys work in every scene" };
        var command = new RootCommand("Inkmarch, a war of two stick-figure armies. F11 switches to full screen.")
        {
            dataDir,
            debugKeys,
        };
        command.SetAction(line => Play(line.GetValue(dataDir), line.GetValue(debugKeys)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Without its option, dataDir is null.
    /// </summary>
    private static int Play(string? dataDir, bool debugKeys)
    {
        try
        {
            // The window comes first, so a display failure ends the run before any services exist.
            // Disposal runs in reverse, services before window.
            using var window = new GameWindow();
            using var services = GameServices.ForPlayer(dataDir);
            var game = ShippedGame.Create(new GameSetup
            {
                Seed = Random.Shared.Next(),
                Services = services,
                DebugKeys = debugKeys,
                OnFault = new FaultLog(services.Log).Write,
            });
            game.Scene.Open(SceneIndex.StartUp);
            // Not awaited, so the window's loop starts at once beside it.
            Task.Run(Rehearsal.Play);
            window.Play(game);
            return 0;
        }
        catch (SdlException failure)
        {
            Console.Error.WriteLine($"Inkmarch cannot show its window: {failure.Message}.");
            return 1;
        }
    }
}
