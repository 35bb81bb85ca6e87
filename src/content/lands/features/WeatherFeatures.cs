/*
 * Adds moving weather to a land: particles drifting in front of the field, and timed lightning on
 * a plane behind it. Weather turns its settings into one Motes graphic, which works out each
 * particle's place from the clock as it draws. Storm builds its strikes switched off and hands
 * them, with their times, to a Thunder component; Flash then fades each picture from the moment
 * its strike is switched on.
 */
namespace Inkmarch.Content.Lands;

/// <summary>What fills the air in front of the field.</summary>
public sealed record Weather(string Art, int Colour, int Count, float WindX, float WindY) : Feature
{
    private static readonly Rect Air = new(-11, -4.5f, 22, 11.5f);

    public float Size { get; init; } = 1;
    public float Opacity { get; init; } = 0.85f;
    public float Wander { get; init; } = 0.12f;
    public bool Shines { get; init; }

    public static Weather Snow(int count, float wind) => new("mote", 0xffffff, count, wind, -0.55f) { Size = 0.6f };

    public static Weather Leaves(int colour, int count) => new("leaf", colour, count, -0.5f, -0.35f);

    public static Weather Sparks(int colour, int count, float rise) => new("mote", colour, count, 0.1f, rise) { Size = 0.6f, Shines = true };

    internal override void Lay(Layout land) => land.AddLive(0, plane => plane.Child("Weather").Add(new Motes
    {
        Sprite = Layout.Plain($"weather/{Art}"),
        Color = Color.Hex(Colour, Opacity),
        SortingLayer = SortingLayer.Foreground,
        Area = Air,
        Count = Count,
        Velocity = new Vector2(WindX, WindY),
        Size = Size,
        Wander = Wander,
        Tumbles = Art == "leaf",
        Shines = Shines,
    }));
}

/// <summary>Lightning behind the hills, and its thunder.</summary>
public sealed record Storm(float Depth) : Feature
{
    /// <summary>The round is longer than a strike stays switched on, so that each is ready again for its turn.</summary>
    private static readonly ImmutableArray<(float Second, float X)> Strikes = [(4, 2.4f), (11, -2.2f), (17, 0.9f), (26, -3.6f)];

    /// <summary>
    /// Both arrays keep the order of Strikes, so entry 1 is second 11 in one and the strike at x
    /// -2.2 in the other.
    /// </summary>
    internal override void Lay(Layout land) => land.AddLive(Depth, plane => plane.Add(new Thunder
    {
        times = [.. Strikes.Select(strike => strike.Second)],
        thunders = [.. Strikes.Select(strike => Strike(plane, strike.X))],
    }));

    private static SceneObject Strike(SceneObject plane, float x)
    {
        SceneObject strike = plane.Child("Strike", x, 0);
        // Switched off before its pictures are added, because Flash counts its 0.8 seconds from
        // being switched on.
        strike.Active = false;
        var glare = new Prop(Layout.Plain("sky/glow"), 0, 1.5f, 9) { Color = Color.Hex(0x7c86b8), Shines = true };
        // The sign mirrors bolts left of the middle: -2.2 gives a scale of -1. An x of 0 would
        // flatten the bolt to no width.
        var bolt = new Prop(Layout.Plain("sky/bolt"), Vector2.Zero, new Vector2(MathF.Sign(x), 1));
        foreach (Prop prop in (ReadOnlySpan<Prop>)[glare, bolt])
            prop.Build(strike, SortingLayer.Background).Owner.Add(new Flash());
        strike.Add(new Thunder_SFX { thunderSound = Sfx.Thunder });
        return strike;
    }
}
