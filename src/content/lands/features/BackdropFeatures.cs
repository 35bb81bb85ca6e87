namespace Inkmarch.Content.Lands;

/// <summary>A row of like pieces across the backdrop, such as a mountain range or a wood, with mist at its foot.</summary>
public sealed record Row(float Depth, string Arts, Paint Paint, float Gap, float Size = 1, float Lift = 0) : Feature
{
    public float Mist { get; init; } = 0.5f;

    /// <summary>Keeps this far from the middle, which leaves the landmark in sight.</summary>
    public float Clearing { get; init; }

    /// <summary>Its pieces join up, as the lengths of a wall do.</summary>
    public bool Even { get; init; }

    internal override void Lay(Layout land)
    {
        string[] arts = Arts.Split(' ');
        var places = land.Across(Depth, Gap, Even ? 0 : 0.35f).Where(x => MathF.Abs(x) >= Clearing).ToList();
        foreach (var (index, x) in places.Index().OrderBy(_ => land.Random.Fraction()))
            land.Add(Depth, new Prop(land.Light.On(arts[index % arts.Length], Paint, Depth), x, Lift, Even ? Size : land.Around(Size)));
        if (Mist > 0)
            new Fog(Depth, land.Light.Haze, Mist, Height: 0.3f + (0.6f * Depth), Lift).Lay(land);
    }
}

/// <summary>Mist, or the glow of something below, that thins out upward.</summary>
public sealed record Fog(float Depth, int Colour, float Density, float Height, float Lift = 0) : Feature
{
    internal override void Lay(Layout land) => land.Band(
        Depth,
        (-0.1f, Color.Hex(Colour, Density)),
        (Lift, Color.Hex(Colour, Density)),
        (Lift + (0.45f * Height), Color.Hex(Colour, 0.35f * Density)),
        (Lift + Height, Color.Hex(Colour, 0)));
}

/// <summary>One piece at a chosen place: a landmark, the moon, a rainbow.</summary>
public sealed record SetPiece(float Depth, string Art, Paint Paint, float X = 0, float Y = 0, float Size = 1) : Feature
{
    public Color Tint { get; init; } = Color.White;
    public Func<Component>? Motion { get; init; }

    /// <summary>It stands in water, which mirrors it.</summary>
    public bool Reflected { get; init; }

    internal override void Lay(Layout land)
    {
        var piece = new Prop(land.Light.On(Art, Paint, 0.6f * Depth), X, Y, Size) { Color = Tint };
        if (Reflected)
        {
            var mirrored = new Vector2(Size, -0.3f * Size);
            land.Add(Depth, piece with { At = new Vector2(X, Y - 0.08f), Scale = mirrored, Color = Color.White with { A = 0.3f } });
        }
        land.Add(Depth, Motion is null ? piece : piece with { Life = thing => thing.Add(Motion()) });
    }
}

/// <summary>Light in the air or on the ground, which slowly breathes.</summary>
public sealed record Shine(float Depth, int Colour, float Strength, float X, float Y, float Width, float Height) : Feature
{
    public string Art { get; init; } = "sky/glow";

    internal override void Lay(Layout land) =>
        land.Add(Depth, new Prop(Layout.Plain(Art), new Vector2(X, Y), new Vector2(Width, Height) / Layout.Plain(Art).Size)
        {
            Color = Color.Hex(Colour, Strength),
            Shines = true,
            Life = light => light.Add(new Waver { Dim = 0.3f, Seconds = 5 }),
        });
}

/// <summary>Columns of smoke along a plane, each rising from a fire.</summary>
public sealed record Fires(float Depth, int Smoke, float Gap, float Size, float Lift = 0) : Feature
{
    internal override void Lay(Layout land)
    {
        foreach (float x in land.Across(Depth, Gap))
        {
            land.Add(Depth, new Prop(Layout.Plain("weather/smoke"), x, Lift + (0.1f * Size), land.Around(1.6f * Size))
            {
                Color = Color.Hex(Smoke, 0.7f),
                Life = smoke => smoke.Add(new Waver { Sway = 3, Seconds = 7 }),
            });
            new Shine(Depth, 0xff7a2e, 0.7f, x, Lift + (0.1f * Size), 2 * Size, 1.3f * Size).Lay(land);
            for (int tongue = -1; tongue <= 1; tongue++)
            {
                land.Add(Depth, new Prop(Layout.Plain("weather/flame"), x + (0.13f * tongue * Size), Lift, tongue == 0 ? Size : 0.6f * Size)
                {
                    Life = flame => flame.Add(new Waver { Sway = 4, Swell = new Vector2(-0.08f, 0.16f), Seconds = 0.5f }),
                });
            }
        }
    }
}

/// <summary>The roof of a cave, with its hanging rocks.</summary>
public sealed record Roof(float Depth, Paint Paint, float Y) : Feature
{
    internal override void Lay(Layout land)
    {
        Sprite rocks = land.Light.On("far/hanging-rock", Paint, Depth / 2);
        foreach (float x in land.Across(Depth, 1.7f, disorder: 0.15f))
            land.Add(Depth, new Prop(rocks, x, Y, land.Around(1)));
        Color dark = Color.Hex(land.Light.Shade);
        land.Band(Depth, (Y - 0.7f, dark with { A = 0 }), (Y + 0.05f, dark), (Y + 4, dark));
    }
}
