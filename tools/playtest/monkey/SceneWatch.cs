namespace Inkmarch.Playtest;

/// <summary>
/// Goes along from scene to scene, and fails where one opens with its clock stopped or two pieces of music clash.
/// </summary>
public sealed class SceneWatch : Component
{
    /// <summary>A scene's own music takes a frame or two to give way to a piece that is already playing.</summary>
    private const int LongestClash = 3;

    private static readonly HashSet<Sound> Pieces = [.. Music.All];

    private int clashFrames;

    /// <summary>The pieces of music that a listener would hear now.</summary>
    public IEnumerable<Sound> Playing => Game.Audio.Audible.Where(Pieces.Contains);

    public static SceneWatch Add(Scene scene)
    {
        var watch = scene.Create("Scene watch").Add<SceneWatch>();
        watch.Owner.KeepAcrossLoads();
        return watch;
    }

    protected override void OnLateFrame()
    {
        // A battle's instructions hold the clock until they have been read.
        if (Scene.Age == 0 && Time.Scale != 1 && Scene.Find<Instructions_At_Start>() is null)
        {
            throw new StepFailedException($"Scene {Scene.Number} starts at time scale {Time.Scale}.");
        }

        clashFrames = Playing.Skip(1).Any() ? clashFrames + 1 : 0;
        if (clashFrames > LongestClash)
        {
            throw new StepFailedException($"Scene {Scene.Number} plays {string.Join(" and ", Playing)} together.");
        }
    }
}
