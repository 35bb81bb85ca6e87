namespace Inkmarch.Game.Frontend;

/// <summary>Loads scenes for menu buttons. Its numbers count from the main menu, so they are one below the scenes' own.</summary>
public sealed class ScenesLoader : Component
{
    public SceneObject? transitionCanvas;

    /// <summary>The number that <see cref="LoadScene"/> takes for a scene.</summary>
    public static int NumberOf(int sceneNumber) => sceneNumber - SceneIndex.MainMenu;

    public void LoadScene(int sceneToLoad)
    {
        var sceneNumber = sceneToLoad + SceneIndex.MainMenu;
        transitionCanvas.IfExists()?.Active = true;
        Scene.Load(sceneNumber);
        Preferences.SetInt(Keys.ActualLevel, sceneNumber - SceneIndex.FirstLevel);
    }

    protected override void OnStart() => Time.Scale = 1;
}
