namespace Inkmarch.Platform.Drawing;

/// <summary>A corner of a shape. <paramref name="Uv"/> runs from (0, 0) at a picture's bottom left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Color color)
        : this(position, Vector2.Zero, color)
    {
    }

    public static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color.Toward(to.Color, t));
}

/// <summary>Four corners in screen space, filled with a picture or with their plain colours.</summary>
public struct Quad
{
    public Vertex A, B, C, D;
    public Picture? Picture;

    /// <summary>Screen pixels to one pixel of the picture, along its own axes.</summary>
    public Vector2 Scale;

    public QuadStyle Style;

    public readonly Rect Bounds => new(
        Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
        Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)));
}

/// <summary>How a quad meets what is already drawn.</summary>
[Flags]
public enum QuadStyle
{
    Plain = 0,
    Additive = 1,
    HiddenByMasks = 2,

    /// <summary>A whole picture at an angle, whose edges need smoothing. Upright ones keep hard edges, so tiles meet.</summary>
    Turned = 4,
}
