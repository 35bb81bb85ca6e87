namespace Inkmarch.Content.Lands;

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
        var places = land.Across(Zone.Depth, Gap, disorder: 0.5f)
            .Select(x => new Vector2(x, land.Random.Range(Zone.Near, Zone.Far)));
        foreach (var at in places.Where(at => MathF.Abs(at.X) >= Clearing).OrderByDescending(at => at.Y))
        {
            land.Add(Zone.Depth, new Prop(land.Random.Pick(sprites), at.X, at.Y, land.Around(Size))
            {
                Life = Sway == 0 ? null : plant => plant.Add(new Waver { Sway = Sway, Seconds = 4 }),
            });
        }
    }
}
