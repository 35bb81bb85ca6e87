namespace Inkmarch.Content.Units;

/// <summary>One kind of particle in a spray: how many there are, how they fly, and how they change from birth to death.</summary>
public sealed record Jet(Sprite Sprite, int Count, float Seconds)
{
    /// <summary>The range of directions, in degrees.</summary>
    public (float From, float To) Angle { get; init; } = (0, 360);

    /// <summary>The range of distances covered. A particle starts fast and slows down.</summary>
    public (float From, float To) Travel { get; init; }

    /// <summary>How far it has sunk by its end; negative rises.</summary>
    public float Fall { get; init; }

    /// <summary>Its width at birth and at death.</summary>
    public required (float From, float To) Size { get; init; }

    public required Color Color { get; init; }

    /// <summary>The colour it turns while it fades; unset, it keeps its own.</summary>
    public Color? EndColor { get; init; }

    public Facing Turns { get; init; }

    public bool Additive { get; init; }

    /// <summary>How a particle is turned.</summary>
    public enum Facing
    {
        Upright,
        AlongFlight,
        Spinning,
    }
}
