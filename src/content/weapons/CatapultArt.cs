namespace Inkmarch.Content.Weapons;

/// <summary>A catapult's pieces in the colours of its side, with fittings that grow finer with its level.</summary>
public sealed class CatapultArt(SubType side, int level)
{
    /// <summary>The arm's turn when it is wound down, and when it lies against the crossbar.</summary>
    public const float Wound = -14, Sprung = -88;

    /// <summary>Places in pixels from the ground under its middle; the load's is from the arm's pivot.</summary>
    public static readonly Vector2 ArmPivot = new(0, 29), Load = new(-80, 10), Winch = new(-62, 30);
    public static readonly ImmutableArray<Vector2> Wheels = [new(-40, 18), new(42, 18)];

    private static readonly string[] Fittings = ["#7d8594", "#c9814a", "#c6d0de", "#f5c451", "#8fe3ff"];

    private readonly Palette palette =
        Livery.Of(side).With((Fittings[0], Fittings[Math.Min(level, Fittings.Length - 1)]));

    public static Sprite Stone => Artwork.Get("weapons/stone");

    /// <summary>The whole machine, loaded, as one still picture whose pivot is on the ground.</summary>
    public static Sprite Picture(SubType side = SubType.Good, int level = 0) =>
        new CatapultArt(side, level).Still("picture", "-100 -126 186 142", Wound);

    /// <summary>The machine with its arm raised, in the shape of a card's portrait.</summary>
    public static Sprite Portrait(int level = 0) =>
        new CatapultArt(SubType.Good, level).Still("portrait", "-80 -138 160 176", -48);

    public Sprite Piece(string name) => Artwork.Get($"weapons/catapult-{name}").Recolored(palette);

    private static string Placed(Vector2 at, string drawing, float turn = 0) =>
        FormattableString.Invariant($"""<g transform="translate({at.X} {-at.Y}) rotate({-turn})">{drawing}</g>""");

    // The root element becomes a group, since it carries the ink outline of all its shapes.
    private static string Pasted(Sprite piece) => piece.Svg.Replace("<svg", "<g").Replace("</svg>", "</g>");

    private Sprite Still(string name, string box, float armTurn)
    {
        var drawing = Pasted(Piece("back"))
            + Placed(ArmPivot, Placed(Load, Pasted(Stone)) + Pasted(Piece("arm")), armTurn)
            + Pasted(Piece("frame"))
            + Placed(Winch, Pasted(Piece("winch")))
            + string.Concat(Wheels.Select(hub => Placed(hub, Pasted(Piece("wheel")))));
        return new Sprite(
            $"{side} catapult {name} {level}", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}">{drawing}</svg>""");
    }
}
