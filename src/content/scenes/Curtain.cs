namespace Inkmarch.Content.Scenes;

/// <summary>The door curtain, which shuts on one scene and opens on the next.</summary>
public static class Curtain
{
    public const float ClosingSpeed = 9;

    /// <summary>By then the doors have met.</summary>
    public const float ShuttingSeconds = 0.6f;

    /// <summary>The heights of the doors as the curtain components want them.</summary>
    public static float[] Heights => [CurtainDoors.OpenHeight, 0, -CurtainDoors.OpenHeight, 0];

    /// <summary>A closed curtain that opens at once.</summary>
    public static void Add(Scene scene) => Hang(scene, height: 0);

    /// <summary>A curtain that stands open, unless the last scene was left behind a closed one.</summary>
    public static void AddToMenu(Scene scene) => Hang(scene, scene.Find<LeftShut>() is null ? CurtainDoors.OpenHeight : 0);

    /// <summary>Tells the next scene that this one ends behind closed doors.</summary>
    public static void EndShut(Scene scene) => scene.Create("Closed doors").Add<LeftShut>().Owner.KeepAcrossLoads();

    /// <summary>A call for a button: it shuts the scene's curtain, and only then leaves.</summary>
    public static Action Behind(Scene scene, Action leave) => () =>
    {
        if (scene.Find<Inter_Scenes_Transitions>() is { transition: false } curtain)
        {
            // The doors move in game time, which stands still under a result or a pause.
            scene.Game.Time.Scale = 1;
            curtain.SetTransition(true);
            curtain.Owner.Backdrop("Guard", Color.Clear).Owner.Add(new WhenStarted(() => OnceShut(leave)));
            EndShut(scene);
        }
    };

    private static void Hang(Scene scene, float height)
    {
        scene.Find<LeftShut>()?.Owner.Destroy();
        var screen = scene.Screen("Curtain", Stacking.Curtain, DrawLayer.Transition);
        screen.Add(new Inter_Scenes_Transitions
        {
            upDoor = CurtainDoors.Upper(screen, height),
            bottomDoor = CurtainDoors.Lower(screen, -height),
            positions = Heights,
            closingSpeed = ClosingSpeed,
        });
    }

    private static Routine OnceShut(Action leave)
    {
        yield return Wait.RealSeconds(ShuttingSeconds);
        leave();
    }

    /// <summary>Outlives a scene to tell the next that the doors are shut.</summary>
    private sealed class LeftShut : Component;
}
