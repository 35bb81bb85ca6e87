namespace Inkmarch.Platform;

/// <summary>Everything a running game is given from outside. The defaults suit a game without a window.</summary>
public sealed record GameSetup
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>The data folder and the outside world; their maker disposes of them. Unset, fresh ones in memory.</summary>
    public GameServices? Services { get; init; }

    /// <summary>Lets keys reach components in every scene, not only in those that ask for them.</summary>
    public bool DebugKeys { get; init; }

    /// <summary>Receives exceptions from callbacks so that the game goes on. Without it they leave the frame at once.</summary>
    public Action<Exception>? OnFault { get; init; }
}
