namespace Inkmarch.Platform.Physics;

/// <summary>
/// A box, segment or circle in the world: a centre, two half axes and a radius, of which the unused ones are zero.
/// </summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 U, Vector2 V, float Radius = 0)
{
    // Gives a segment an inside, and so two slabs like any box.
    private const float SegmentHalfThickness = 1e-4f;

    public Rect Bounds => Rect.Around(Centre, 2 * (Vector2.Abs(U) + Vector2.Abs(V) + new Vector2(Radius)));

    public static Shape Segment(Vector2 from, Vector2 to) =>
        new((from + to) / 2, (to - from) / 2, Across(to - from).Normalized() * SegmentHalfThickness);

    /// <summary>Whether it met the other shape anywhere along the move that brought it here. Tested by separating axes.</summary>
    public bool Met(in Shape other, Vector2 move)
    {
        var gap = other.Centre - (Centre - (move / 2));
        ReadOnlySpan<Vector2> axes = [Across(U), Across(V), Across(other.U), Across(other.V), Across(move), gap];
        foreach (var axis in axes)
        {
            var reach = ReachAlong(axis) + other.ReachAlong(axis) + (MathF.Abs(Vector2.Dot(move, axis)) / 2);
            if (MathF.Abs(Vector2.Dot(gap, axis)) > reach)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The fraction of a line at which it enters the shape: 0 when it starts inside, null when it misses.</summary>
    public float? Entry(Vector2 from, Vector2 to)
    {
        var (start, travel) = (from - Centre, to - from);
        if (Radius > 0)
        {
            return CircleEntry(start, travel);
        }

        var (enter, leave) = (0f, 1f);
        foreach (var axis in (ReadOnlySpan<Vector2>)[Across(U), Across(V)])
        {
            var (offset, speed, reach) = (Vector2.Dot(start, axis), Vector2.Dot(travel, axis), ReachAlong(axis));
            if (speed != 0)
            {
                var (a, b) = ((-reach - offset) / speed, (reach - offset) / speed);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (MathF.Abs(offset) >= reach)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    private static Vector2 Across(Vector2 vector) => new(-vector.Y, vector.X);

    private float ReachAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(U, axis)) + MathF.Abs(Vector2.Dot(V, axis)) + (Radius > 0 ? Radius * axis.Length() : 0);

    private float? CircleEntry(Vector2 start, Vector2 travel)
    {
        var outside = start.LengthSquared() - (Radius * Radius);
        if (outside <= 0)
        {
            return 0;
        }

        var (along, length) = (Vector2.Dot(start, travel), travel.LengthSquared());
        var entry = (-along - MathF.Sqrt((along * along) - (length * outside))) / length;
        return entry is >= 0 and <= 1 ? entry : null;
    }
}
