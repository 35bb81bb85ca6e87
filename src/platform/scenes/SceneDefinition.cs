namespace Inkmarch.Platform.Scenes;

/// <summary>A row of the scene list: a scene's index, its name, and the builder that fills it.</summary>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build);
