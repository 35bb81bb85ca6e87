/*
 * Lifts each trail toward a goal above its starting height while drawing its X toward that of the
 * first trail, until End destroys the owner.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>A flash with trails of light that shoot upward and draw together, gone in half a second.</summary>
public sealed class Trails : Component
{
    private const float Rise = 3;
    private const float GatherRate = 3;
    private const float LifeSeconds = 0.5f;

    public SceneObject? light;
    public List<SceneObject> trails = [];
    public float speed;

    private Vector2[] trailsPos = [];

    protected override void OnStart()
    {
        light?.Active = true;
        trailsPos = [.. trails.Select(trail => trail.Position)];
        // Takes a first step at once. trailsPos has to be filled by then, since OnFrame reads an
        // entry of it for each trail.
        OnFrame();
        StartRoutine(End());
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < trails.Count; i++)
        {
            // Trail 0 is its own X goal, so it only rises.
            trails[i].Position = new Vector2(
                Motion.Approach(trails[i].Position.X, trails[0].Position.X, GatherRate * Time.Delta),
                Motion.Approach(trails[i].Position.Y, trailsPos[i].Y + Rise, speed * Time.Delta));
        }
    }

    private Routine End()
    {
        yield return Wait.RealSeconds(LifeSeconds);
        Owner.Destroy();
    }
}
