namespace Inkmarch.Content.Lands;

/// <summary>A drifting row of clouds of the given shapes, with lit tops and shaded bodies.</summary>
public sealed record CloudRow(string Shapes, int Lit, int Body, float Y, float Gap, float Size = 1, float Opacity = 1) : Feature
{
    private const float Speed = 0.014f;

    public float Depth { get; init; } = 0.9f;

    internal override void Lay(Layout land)
    {
        var paint = new Paint(Body, Body, Lit, Contrast: 0.35f);

        // Laid as wide as the ground, since they drift several units before they turn round.
        foreach (var x in land.Across(0, Gap))
        {
            var cloud = land.Light.On($"sky/{land.Random.Pick(Shapes.Split(' '))}", paint);
            land.Add(Depth, new Prop(cloud, x, Y * land.Random.Range(0.86f, 1.14f), land.Around(Size))
            {
                Color = Color.White with { A = Opacity },
                Life = thing => thing.Add(new Clouds { speed = Speed * Size, direction = -1 }),
            });
        }
    }
}
