namespace Inkmarch.Platform.Maths;

/// <summary>The two ways things move, in even steps or easing in, and angles in degrees.</summary>
public static class Motion
{
    /// <summary>Steps at most <paramref name="step"/> toward the goal, landing exactly on it when closer than that.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 goal, float step)
    {
        var distance = Vector2.Distance(from, goal);
        return distance <= step || distance == 0 ? goal : from + ((goal - from) / distance * step);
    }

    /// <inheritdoc cref="Toward(Vector2, Vector2, float)"/>
    public static float Toward(float from, float goal, float step) =>
        MathF.Abs(goal - from) <= step ? goal : from + (MathF.Sign(goal - from) * step);

    /// <summary>Covers a fraction, clamped to 0..1, of the way to the goal. Done every frame, it eases in.</summary>
    public static float Approach(float from, float goal, float fraction) => from + ((goal - from) * Math.Clamp(fraction, 0, 1));

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector2 Approach(Vector2 from, Vector2 goal, float fraction) =>
        from + ((goal - from) * Math.Clamp(fraction, 0, 1));

    /// <summary>The unit vector at an angle, anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle, from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
    }
}
