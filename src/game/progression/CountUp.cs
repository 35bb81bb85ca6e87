namespace Inkmarch.Game.Progression;

/// <summary>How a number on screen runs up to its true value: fast at first, then slower, and the last few at once.</summary>
public static class CountUp
{
    public const float Speed = 9;
    public const int SnapDistance = 9;

    /// <summary>One frame's step. A target below the shown value is shown at once.</summary>
    public static int Step(int shown, int target, float frameSeconds)
    {
        var next = Toward(shown, target, frameSeconds * Speed);
        return (long)target - next <= SnapDistance ? target : next;
    }

    /// <summary>The shown value after covering this fraction of the way, cut to a whole number.</summary>
    public static int Toward(int shown, int target, float fraction) =>
        (int)(shown + (((float)target - shown) * Math.Clamp(fraction, 0, 1)));
}
