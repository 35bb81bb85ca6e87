namespace Inkmarch.Content.Lands;

/// <summary>A strip of the ground, by its heights below the horizon.</summary>
public sealed record Zone(float Far, float Near, float Depth = 0)
{
    /// <summary>Just under the horizon: what stands here is drawn against the backdrop.</summary>
    public static Zone Skyline { get; } = new(-0.04f, -0.14f);

    public static Zone Verge { get; } = new(-0.16f, -0.5f);

    /// <summary>Under the armies' feet, so only for what lies flat.</summary>
    public static Zone Road { get; } = new(-0.7f, -2.1f);

    /// <summary>All the ground in sight.</summary>
    public static Zone Field { get; } = new(-0.4f, -3.8f);

    public static Zone Fore { get; } = new(-2.35f, -4.1f);

    /// <summary>The bottom edge of the close view, in front of everything.</summary>
    public static Zone Front { get; } = new(-3, -3.12f, Layout.Front);
}
