namespace Inkmarch.Desktop;

/// <summary>
/// Tidies memory once a scene has loaded, while the curtain still hides it: the last scene's objects go, and the new
/// scene's settle among the oldest, so that no collection during play has to move them.
/// </summary>
public static class SceneSettling
{
    /// <summary>Call it before each frame. It collects only before the first frame of a scene.</summary>
    public static void BeforeFrame(RunningGame game)
    {
        if (game.Scene.Age == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
