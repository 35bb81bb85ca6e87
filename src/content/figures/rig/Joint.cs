namespace Inkmarch.Content.Characters;

/// <summary>A place and an angle in a figure's own space.</summary>
internal readonly record struct Joint(Vector2 Position, float Angle)
{
    public static Joint Of(SceneObject bone) => new(bone.LocalPosition, bone.LocalRotation);

    /// <summary>The middle and the end of a limb of two bones that reaches for a goal as far as it can.</summary>
    /// <param name="bend">1 puts the middle joint left of the way to the goal, -1 right; less foreshortens the limb.</param>
    public static (Vector2 Middle, Vector2 End) Reach(Vector2 start, Vector2 goal, float first, float second, float bend)
    {
        const float Shortest = 1e-4f;
        var distance = Math.Clamp(Vector2.Distance(start, goal), Shortest, first + second);
        var way = (goal - start).Normalized();
        var along = Math.Clamp((first * first - second * second + distance * distance) / (2 * distance), -first, first);
        var aside = MathF.Sqrt(first * first - along * along) * bend;
        return (start + way * along + new Vector2(-way.Y, way.X) * aside, start + way * distance);
    }

    public Joint Then(SceneObject child) => new(Point(child.LocalPosition), Angle + child.LocalRotation);

    public Joint Moved(float x, float y) => this with { Position = Point(Bones.At(x, y)) };

    public Vector2 Point(Vector2 local) => Position + local.Rotated(Angle);
}
