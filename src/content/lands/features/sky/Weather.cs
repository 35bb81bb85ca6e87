/*
 * Fills a fixed area before the field with one Motes graphic; the factory methods supply settings
 * for common kinds of weather. A negative WindY falls and a positive one rises.
 */
namespace Inkmarch.Content.Lands;

/// <summary>What fills the air in front of the field.</summary>
public sealed record Weather(string Art, int Colour, int Count, float WindX, float WindY) : Feature
{
    /// <summary>
    /// Particles that leave one side come back at the opposite one, and fade near the top and
    /// bottom to hide the jump.
    /// </summary>
    private static readonly Rect Air = new(-11, -4.5f, 22, 11.5f);

    public float Size { get; init; } = 1;
    public float Opacity { get; init; } = 0.85f;
    public float Wander { get; init; } = 0.12f;
    public bool Shines { get; init; }

    /// <summary>
    /// Motes slows some particles to 0.6 or 0.8 of the velocity, so snow falls at 0.33, 0.44 or
    /// 0.55 units a second.
    /// </summary>
    public static Weather Snow(int count, float wind) => new("mote", 0xffffff, count, wind, -0.55f) { Size = 0.6f };

    public static Weather Leaves(int colour, int count) => new("leaf", colour, count, -0.5f, -0.35f);

    public static Weather Sparks(int colour, int count, float rise) =>
        new("mote", colour, count, 0.1f, rise) { Size = 0.6f, Shines = true };

    internal override void Lay(Layout land) => land.AddLive(0, plane => plane.Child("Weather").Add(new Motes
    {
        Sprite = Layout.Plain($"weather/{Art}"),
        Color = Color.Hex(Colour, Opacity),
        DrawLayer = DrawLayer.Foreground,
        Area = Air,
        Count = Count,
        Velocity = new Vector2(WindX, WindY),
        Size = Size,
        Wander = Wander,
        Tumbles = Art == "leaf",
        Shines = Shines,
    }));
}
