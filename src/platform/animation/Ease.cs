namespace Inkmarch.Platform.Animation;

/// <summary>How a motion spends its time on the way to its goal.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    InOut,
    Linear,

    /// <summary>Gathers speed and arrives hard, like a blow or a fall.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Overshoots a little and springs back.</summary>
    Back,

    /// <summary>Stays put, then jumps at the very end.</summary>
    Hold,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered once the share <paramref name="t"/> of the time has passed.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var left = 1 - t;
        return ease switch
        {
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Back => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            Ease.Hold => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
