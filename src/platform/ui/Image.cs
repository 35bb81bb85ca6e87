namespace Inkmarch.Platform.Ui;

/// <summary>A sprite, or without one a plain colour, stretched over its box or over a part of it.</summary>
public sealed class Image : Element
{
    private const int Octants = 8;
    private const float ShadowSpread = 14;
    private const float ShadowBorder = 44;
    private const float ShadowAlpha = 0.45f;

    private static readonly Vector2 ShadowOffset = new(0, -5);

    public Sprite? Sprite { get; set; }

    /// <summary>A soft dark shape, stretched a little beyond the box and drawn beneath it.</summary>
    public Sprite? Shadow { get; set; }

    /// <summary>Shown instead while the button on this object is not usable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Above 0, the sprite's corners keep their shape for this many of its pixels and only the rest stretches.</summary>
    public float Border { get; set; }

    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the sprite into the box without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    public float FillShare
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    internal override void Draw(DrawList list, Color tint)
    {
        var sprite = DisabledSprite is not null && Owner.Get<Control>() is { Usable: false } ? DisabledSprite : Sprite;
        var (box, shown, color) = (BoxFor(sprite), ShownPart(), Color * tint);
        var area = new Rect(box.Min + (box.Size * shown.Min), box.Min + (box.Size * shown.Max));
        if (Shadow is not null)
        {
            var beneath = Rect.Around(box.Centre + ShadowOffset, box.Size).Grown(ShadowSpread);
            list.NineSlice(Shadow, beneath, ShadowBorder, 1, Color.Black with { A = color.A * ShadowAlpha });
        }

        if (Fill == FillMode.Clockwise && FillShare < 1)
        {
            DrawSector(list, sprite, box, color);
        }
        else if (sprite is null)
        {
            list.Fill(area, color);
        }
        else if (Border > 0)
        {
            list.NineSlice(sprite, area, Border, BorderScale, color);
        }
        else if (shown == DrawList.Whole)
        {
            list.Sprite(sprite, area, color);
        }
        else
        {
            list.Sprite(sprite, area, shown, color);
        }
    }

    private Rect BoxFor(Sprite? sprite)
    {
        if (!KeepsAspect || sprite is null)
        {
            return Bounds;
        }

        var room = Size / sprite.Bounds.Size;
        return Rect.Around(Bounds.Centre, sprite.Bounds.Size * MathF.Min(room.X, room.Y));
    }

    private Rect ShownPart() => Fill switch
    {
        FillMode.FromLeft => new Rect(0, 0, FillShare, 1),
        FillMode.FromRight => new Rect(1 - FillShare, 0, FillShare, 1),
        FillMode.FromBottom => new Rect(0, 0, 1, FillShare),
        _ => DrawList.Whole,
    };

    private void DrawSector(DrawList list, Sprite? sprite, Rect box, Color color)
    {
        var end = FillShare * Octants;
        for (var octant = 0; octant < end; octant++)
        {
            var last = OnEdge(MathF.Min(octant + 1, end));
            list.Quad(sprite, At(new Vector2(0.5f)), OnEdge(octant), last, last);
        }

        Vertex At(Vector2 uv) => new(box.Min + (box.Size * uv), uv, color);

        Vertex OnEdge(float octants)
        {
            var ray = Motion.Direction(90 - (octants * 360 / Octants));
            return At(new Vector2(0.5f) + (ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)))));
        }
    }
}

/// <summary>Where the shown part of an image begins.</summary>
public enum FillMode
{
    Whole,
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
