namespace Inkmarch.Content.Conquest;

/// <summary>The picture of Conquest's land, and where on it each level lies.</summary>
internal static class Realm
{
    /// <summary>The clearings along the picture's road, in pixels from its top left.</summary>
    private static readonly (int X, int Y)[] Clearings =
    [
        (330, 1020), (530, 900), (350, 730), (510, 570), (370, 400), (620, 310), (810, 440), (750, 660), (980, 640),
        (890, 870), (1050, 1060), (1260, 930), (1450, 1090), (1570, 890), (1390, 730), (1220, 560), (1250, 340),
        (1480, 450), (1660, 290), (1740, 540), (1830, 770), (1910, 1020), (2170, 1000), (2130, 730), (2170, 470),
    ];

    public static Sprite Picture => Art("realm");

    public static Vector2 Size => Picture.Bounds.Size;

    /// <summary>For each furthest level, the road so far with a flag at its end, to lay over the picture.</summary>
    public static ImmutableArray<Sprite> ProgressPictures { get; } = [.. Clearings.Select((_, furthest) => RoadUpTo(furthest))];

    public static Sprite Art(string name) => Artwork.Get($"conquest/map/{name}");

    /// <summary>A pixel of the picture, measured from its middle with y up.</summary>
    public static Vector2 At(float x, float y) => new(x - (Size.X / 2), (Size.Y / 2) - y);

    /// <param name="level">Counted from 1.</param>
    public static Vector2 PlaceOf(int level) => At(Clearings[level - 1].X, Clearings[level - 1].Y);

    private static Sprite RoadUpTo(int furthest)
    {
        const string Ink = "#15131a", Blue = "#3f8cff", Gold = "#f5c451";
        var reached = Clearings[..(furthest + 1)];
        var road = string.Join(' ', reached.Select(stop => $"{stop.X},{stop.Y}"));
        var stops = string.Concat(reached.Select(stop => $"""<circle cx="{stop.X}" cy="{stop.Y}" r="30"/>"""));
        return new Sprite($"Road to level {furthest + 1}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size.X} {Size.Y}">
              <g stroke="{Ink}" stroke-width="10" stroke-linejoin="round">
                <polyline points="{road}" fill="none" stroke-width="38"/>
                <polyline points="{road}" fill="none" stroke-width="20" stroke="{Blue}"/>
                <g fill="{Gold}">{stops}</g>
                <g transform="translate({reached[^1].X} {reached[^1].Y})">
                  <path d="M0,-230H170L130,-180 170,-130H0Z" fill="{Blue}"/>
                  <path d="M-9,0V-245H9V0Z" fill="{Gold}"/>
                </g>
              </g>
            </svg>
            """);
    }
}
