namespace Inkmarch.Content.Lands;

/// <summary>The sky, from the land's haze at the horizon up through three colours.</summary>
public sealed record Sky(int Low, int Middle, int Top) : Feature
{
    public const float Depth = 0.95f;

    internal override void Lay(Layout land)
    {
        Color haze = Color.Hex(land.Light.Haze), top = Color.Hex(Top);
        land.Band(Depth, (-0.5f, haze), (0.4f, haze), (1.05f, Color.Hex(Low)), (1.9f, Color.Hex(Middle)), (3.3f, top), (6, top));
    }
}

/// <summary>The sun in its glare, with slowly turning rays.</summary>
public sealed record Sun(float X, float Y, float Size, int Glare, float Rays = 0.1f) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/glow"), X, Y, 6) { Color = Color.Hex(Glare, 0.85f) });
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/rays"), X, Y, 2.2f)
        {
            Color = Color.Hex(Glare, Rays),
            Shines = true,
            Life = rays => rays.Add(new Waver { Spin = 0.8f }),
        });
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/sun"), X, Y, Size) { Color = Color.Hex(Glare).Toward(Color.White, 0.75f) });
    }
}

/// <summary>Twinkling stars above a height.</summary>
public sealed record Starfield(float Above, float Brightness = 1) : Feature
{
    internal override void Lay(Layout land)
    {
        Sprite stars = Layout.Plain("sky/stars");
        for (int row = 0; row < 2; row++)
        {
            foreach (float x in land.Across(Sky.Depth, stars.Size.X, 0.1f))
            {
                land.Add(Sky.Depth, new Prop(stars, x, Above + ((row + 0.5f) * stars.Size.Y))
                {
                    Color = Color.White with { A = Brightness },
                    Life = patch => patch.Add(new Waver { Dim = 0.4f }),
                });
            }
        }
    }
}

/// <summary>A drifting row of clouds of the given shapes, with lit tops and shaded bodies.</summary>
public sealed record CloudRow(string Shapes, int Lit, int Body, float Y, float Gap, float Size = 1, float Opacity = 1) : Feature
{
    private const float Speed = 0.014f;

    public float Depth { get; init; } = 0.9f;

    internal override void Lay(Layout land)
    {
        // Laid as wide as the ground, since they drift several units before they turn round.
        foreach (float x in land.Across(0, Gap))
        {
            Sprite cloud = land.Light.On($"sky/{land.Random.Pick(Shapes.Split(' '))}", new Paint(Body, Body, Lit, Contrast: 0.35f));
            land.Add(Depth, new Prop(cloud, x, Y * land.Random.Range(0.86f, 1.14f), land.Around(Size))
            {
                Color = Color.White with { A = Opacity },
                Life = thing => thing.Add(new Clouds { speed = Speed * Size, direction = -1 }),
            });
        }
    }
}
