namespace Inkmarch.Platform.Scenes;

/// <summary>A row of the scene list: a scene's index, its name, and the builder that fills it.</summary>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build)
{
    /// <summary>The numbered run of scenes that it belongs to, such as the levels of one campaign.</summary>
    public string? Series { get; init; }
}
