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
        Sprite[] sprites = [.. Arts.Split(' ').Select(art => land.Light.On(art, Paint, Depth))];
        var places = land.Across(Depth, Gap, Even ? 0 : 0.35f).Where(x => MathF.Abs(x) >= Clearing).ToList();
        foreach (var (index, x) in places.Index().OrderBy(_ => land.Random.Fraction()))
        {
            land.Add(Depth, new Prop(sprites[index % sprites.Length], x, Lift, Even ? Size : land.Around(Size)));
        }

        if (Mist > 0)
        {
            new Fog(Depth, land.Light.Haze, Mist, Height: 0.3f + (0.6f * Depth), Lift).Lay(land);
        }
    }
}
