namespace Inkmarch.Content.Lands;

/// <summary>The earth, bright at the horizon and darkening toward the viewer, with the road that the armies fight on.</summary>
public sealed record Ground(int Earth, int Road, string RoadArt = "ground/road") : Feature
{
    private const float RoadY = -1.38f;
    private const float Bottom = -7;

    /// <summary>The colour of the line where it meets water.</summary>
    public int? Shore { get; init; }

    internal override void Lay(Layout land)
    {
        Color[] ramp = land.Light.Ramp(Earth);
        land.Band(0, (Bottom, ramp[3]), (-4.2f, ramp[3]), (-3, ramp[2]), (-2.1f, ramp[1]), (-0.55f, ramp[1]), (-0.05f, ramp[0]));
        var bank = new Paint(Earth, Glow: Shore ?? Earth);
        Tile(land, land.Light.On(Shore is null ? "ground/brow" : "ground/bank", bank), -0.02f);
        for (int index = 0; index < 110; index++)
        {
            var at = new Vector2(land.Random.Range(-1f, 1f) * Layout.Reach(0), -0.25f - (4 * MathF.Pow(land.Random.Fraction(), 1.4f)));
            float size = at.Y > -1 ? 0.8f : 1.4f;
            land.Add(0, new Prop(Layout.Plain("ground/patch"), at.X, at.Y, size) { Color = ramp[index % 2 * 2] with { A = 0.3f } });
        }
        Tile(land, land.Light.On(RoadArt, new Paint(Road, Contrast: 0.55f)), RoadY);
    }

    private static void Tile(Layout land, Sprite tile, float y)
    {
        // Tiles are drawn a little wider than they repeat, so that no seam opens between them.
        const float Overlap = 4 / Sprite.StandardPixelsPerUnit;
        foreach (float x in land.Across(0, tile.Size.X - Overlap, disorder: 0))
            land.Add(0, new Prop(tile, x, y));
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

/// <summary>Street lamps along the far side of the road, each above its pool of light.</summary>
public sealed record Lamps(float Gap) : Feature
{
    internal override void Lay(Layout land)
    {
        foreach (float x in land.Across(0, Gap, disorder: 0).Select(x => x + (Gap / 2)))
        {
            new Shine(0, 0xffb050, 0.42f, x, -0.7f, 2.8f, 1.3f).Lay(land);
            land.Add(0, new Prop(land.Light.On("props/lamp", new Paint(0x34304a)), x, -0.36f, 1.1f));
        }
    }
}
