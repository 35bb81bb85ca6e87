namespace Inkmarch.Platform.Scenes;

/// <summary>A last call when the game quits while its object is in play, so that what it holds on screen is not lost.</summary>
public sealed class WhenQuitting(Action call) : Component
{
    internal void Run() => call();
}
