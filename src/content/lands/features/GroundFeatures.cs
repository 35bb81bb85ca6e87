namespace Inkmarch.Content.Lands;

/// <summary>The earth, bright at the horizon and darkening toward the viewer.</summary>
public sealed record Ground(int Earth) : Feature
{
    private const float Bottom = -7;
    private const int Patches = 60;

    /// <summary>The colour of the line where it meets water.</summary>
    public int? Shore { get; init; }

    internal override void Lay(Layout land)
    {
        Color[] ramp = land.Light.Ramp(Earth);
        land.Band(0, (Bottom, ramp[3]), (-4.2f, ramp[3]), (-3.1f, ramp[2]), (-2.2f, ramp[1]), (-0.5f, ramp[1]), (-0.05f, ramp[0]));
        land.Tile(land.Light.On(Shore is null ? "ground/brow" : "ground/bank", new Paint(Earth, Glow: Shore ?? Earth)), -0.02f);
        for (int index = 0; index < Patches; index++)
        {
            var (zone, size) = index % 3 == 0 ? (Zone.Verge, 0.7f) : (Zone.Fore, 1.4f);
            float x = land.Random.Range(-1f, 1f) * Layout.Reach(0), y = land.Random.Range(zone.Near, zone.Far);
            land.Add(0, new Prop(Layout.Plain("ground/patch"), x, y, size) { Color = ramp[index % 2 * 2] with { A = 0.22f } });
        }
    }
}

/// <summary>What the armies fight on. Its accent is the grass along a road, the gaps between slabs, or a border.</summary>
public sealed record Road(string Art, int Colour, int Accent = 0) : Feature
{
    private const float Y = -1.38f;

    internal override void Lay(Layout land) =>
        land.Tile(land.Light.On($"ground/{Art}", new Paint(Colour, Accent, Contrast: 0.7f)), Y);
}

/// <summary>Patches of sun and of cloud shadow that wander over the ground.</summary>
public sealed record Dapple(float Strength = 1) : Feature
{
    internal override void Lay(Layout land)
    {
        foreach (var (index, x) in land.Across(0, gap: 2.3f).Index())
        {
            bool isLit = index % 2 == 0;
            var at = new Vector2(x, land.Random.Range(-2.1f, -0.8f));
            land.Add(0, new Prop(Layout.Plain("sky/glow"), at, new Vector2(7, 2.2f))
            {
                Color = isLit ? Color.Hex(land.Light.Sun, 0.36f * Strength) : Color.Hex(land.Light.Shade, 0.13f * Strength),
                Life = patch => patch.Add(new Clouds { speed = 0.012f, direction = -1 }),
            });
        }
    }
}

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

/// <summary>Pieces strewn over a zone, about a gap apart, and larger the nearer they are.</summary>
public sealed record Scatter(Zone Zone, string Arts, Paint Paint, float Gap, float Size = 1) : Feature
{
    /// <summary>Degrees that they lean in the wind.</summary>
    public float Sway { get; init; }

    /// <summary>Keeps this far from the middle, which leaves the landmark in sight.</summary>
    public float Clearing { get; init; }

    internal override void Lay(Layout land)
    {
        Sprite[] sprites = [.. Arts.Split(' ').Select(art => land.Light.On(art, Paint))];
        var places = land.Across(Zone.Depth, Gap, disorder: 0.5f).Select(x => new Vector2(x, land.Random.Range(Zone.Near, Zone.Far)));
        foreach (Vector2 at in places.Where(at => MathF.Abs(at.X) >= Clearing).OrderByDescending(at => at.Y))
        {
            land.Add(Zone.Depth, new Prop(land.Random.Pick(sprites), at.X, at.Y, land.Around(Size))
            {
                Life = Sway == 0 ? null : plant => plant.Add(new Waver { Sway = Sway, Seconds = 4 }),
            });
        }
    }
}

/// <summary>A balustrade along the far side of the road, and street lamps above their pools of light.</summary>
public sealed record Promenade(int Stone, float Gap) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Tile(land.Light.On("props/balustrade", new Paint(0, Stone)), -0.26f);
        foreach (float x in land.Across(0, Gap, disorder: 0).Select(x => x + (Gap / 2)))
        {
            new Shine(0, 0xffa840, 0.5f, x, -0.8f, 3.2f, 1.9f).Lay(land);
            land.Add(0, new Prop(land.Light.On("props/lamp", new Paint(0x34304a)), x, -0.36f, 1.1f));
        }
    }
}
