namespace Inkmarch.Game.Frontend;

/// <summary>Loads scenes for menu buttons. Its numbers count from the main menu, so they are one below the build indices.</summary>
public sealed class ScenesLoader : Component
{
    public SceneObject? transitionCanvas;

    /// <summary>The number that <see cref="LoadScene"/> takes for a build index.</summary>
    public static int NumberOf(int buildIndex) => buildIndex - SceneIndex.MainMenu;

    public void LoadScene(int sceneToLoad)
    {
        var buildIndex = sceneToLoad + SceneIndex.MainMenu;
        transitionCanvas.IfExists()?.Active = true;
        Scene.Load(buildIndex);
        Preferences.SetInt(Keys.ActualLevel, buildIndex - SceneIndex.FirstLevel);
    }

    protected override void OnStart() => Time.Scale = 1;
}
