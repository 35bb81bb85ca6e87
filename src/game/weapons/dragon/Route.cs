/*
 * Blends the positions of the owner's first four children into a point on a curve, reading them
 * afresh on each call.
 */
namespace Inkmarch.Game.Weapons;

/// <summary>A cubic curve through the air.</summary>
public sealed class Route : Component
{
    /// <summary>Its four children.</summary>
    public IReadOnlyList<SceneObject> controlPoints => Owner.Children;

    public static Vector2 PointOn(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        // At t = 0.5 the four weights are 0.125, 0.375, 0.375 and 0.125.
        var u = 1 - t;
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    public Vector2 PointAt(float t) => PointOn(Control(0), Control(1), Control(2), Control(3), t);

    private Vector2 Control(int index) => controlPoints[index].Position;
}
