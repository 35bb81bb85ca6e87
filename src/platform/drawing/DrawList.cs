using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Drawing;

/// <summary>One frame as quads in screen space, from back to front: all that a window needs to show the game.</summary>
public sealed class DrawList
{
    /// <summary>The part of a picture that is all of it.</summary>
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly List<Quad> quads = [];
    private readonly List<Quad> masks = [];
    private readonly Dictionary<Picture, Vector2> expected = [];
    private readonly Stack<Rect> clips = new();
    private Matrix3x2 view = Matrix3x2.Identity;
    private Matrix3x2 toScreen = Matrix3x2.Identity;
    private Vector2 scale = Vector2.One;
    private bool turned;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; internal set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The shapes that hide quads of the style <see cref="QuadStyle.HiddenByMasks"/>.</summary>
    public ReadOnlySpan<Quad> Masks => CollectionsMarshal.AsSpan(masks);

    /// <summary>Pictures that are out of sight now but may soon be drawn, each with its scale.</summary>
    public Dictionary<Picture, Vector2> Expected => expected;

    /// <summary>The style of the shapes added next.</summary>
    public QuadStyle Style { get; set; }

    /// <summary>The length of one screen pixel in the present coordinates.</summary>
    public float Pixel => 1 / MathF.Max(scale.X, scale.Y);

    /// <summary>Whether <see cref="Expected"/> holds the first of a scene's pictures, which come over a few frames.</summary>
    public bool StartsLookingAhead { get; internal set; }

    /// <summary>While set, shapes are not drawn, and their pictures are only noted as expected.</summary>
    public bool LookingAhead { get; internal set; }

    /// <summary>Sets the coordinates of the shapes added next.</summary>
    public void Place(in Matrix3x2 localToWorld)
    {
        const float Tolerance = 1e-4f;
        toScreen = localToWorld * view;
        scale = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        turned = MathF.Abs(toScreen.M12) > Tolerance * scale.X;
    }

    /// <summary>Cuts the shapes added next to the upright box around an area, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        var box = area.Transformed(toScreen);
        clips.Push(clips.TryPeek(out var outer) ? box.Intersection(outer) : box);
    }

    public void PopClip() => clips.Pop();

    public void Fill(Rect area, Color color) => Gradient(area, color, color);

    public void Gradient(Rect area, Color bottom, Color top) => Add(Corners(area, Whole, bottom, top));

    public void Sprite(Picture picture, Rect area, Color color) =>
        Part(picture, area, Whole, area.Size / picture.Bounds.Size, color, turned ? QuadStyle.Turned : QuadStyle.Plain);

    /// <summary>Draws the part <paramref name="uv"/> of a picture.</summary>
    public void Sprite(Picture picture, Rect area, Rect uv, Color color) =>
        Part(picture, area, uv, area.Size / (picture.Bounds.Size * uv.Size), color);

    /// <summary>Draws a picture bent sideways, as a stack of slanted strips.</summary>
    public void Sprite(Picture picture, Rect area, Flex flex, Color color)
    {
        const int Strips = 6;
        if (flex == default)
        {
            Sprite(picture, area, color);
            return;
        }

        var zoom = Vector2.Abs(area.Size / picture.Bounds.Size);
        var (left, right) = Edge(0);
        for (var strip = 1; strip <= Strips; strip++)
        {
            var (nextLeft, nextRight) = Edge((float)strip / Strips);
            var quad = new Quad { A = left, B = right, C = nextRight, D = nextLeft };
            Add(quad with { Picture = picture, Scale = zoom, Style = QuadStyle.Turned });
            (left, right) = (nextLeft, nextRight);
        }

        (Vertex, Vertex) Edge(float share)
        {
            float y = area.Min.Y + share * area.Size.Y, shift = flex.ShiftAt(y);
            return (new Vertex(new(area.Min.X + shift, y), new(0, share), color),
                new Vertex(new(area.Max.X + shift, y), new(1, share), color));
        }
    }

    /// <summary>Stretches a picture's middle and edges; its corners, a border of its pixels wide, keep their own scale.</summary>
    public void NineSlice(Picture picture, Rect area, float border, float cornerScale, Color color)
    {
        var corner = Vector2.Min(new Vector2(border), picture.Bounds.Size / 2);
        var room = area.Size / (2 * corner);
        Vector2 edge = corner * MathF.Min(cornerScale, MathF.Min(room.X, room.Y)), share = corner / picture.Bounds.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Part(picture, Cell(at, column, row), Cell(uv, column, row), new Vector2(cornerScale), color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Any convex shape of four corners in turn; repeat the last for a triangle.</summary>
    public void Quad(Picture? picture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var quad = new Quad { A = a, B = b, C = c, D = d, Picture = picture };
        if (picture != null)
        {
            quad.Scale = new Vector2((c.Position - a.Position).Length() / ((c.Uv - a.Uv) * picture.Bounds.Size).Length());
        }

        Add(quad);
    }

    /// <summary>One line of text from a point of its baseline, each letter grown by <paramref name="outline"/>.</summary>
    public void Text(Font font, ReadOnlySpan<char> text, Vector2 start, float size, Color color, float outline = 0)
    {
        var zoom = size / Glyph.Size;
        foreach (var letter in text)
        {
            if (font.GlyphOf(letter, outline / size) is { } glyph)
            {
                Sprite(glyph, new Rect(start + glyph.Bounds.Min * zoom, start + glyph.Bounds.Max * zoom), color);
            }

            start.X += font.Advance(letter, size);
        }
    }

    internal void Clear()
    {
        quads.Clear();
        masks.Clear();
        expected.Clear();
        clips.Clear();
    }

    /// <summary>Starts on one graphic: a camera's view, its object's coordinates and the plain style.</summary>
    internal void Begin(in Matrix3x2 worldToScreen, in Matrix3x2 localToWorld)
    {
        view = worldToScreen;
        Style = QuadStyle.Plain;
        Place(localToWorld);
    }

    internal void Mask(Sprite sprite)
    {
        var first = quads.Count;
        Sprite(sprite, sprite.LocalBounds, Color.White);
        masks.AddRange(Quads[first..]);
        quads.RemoveRange(first, quads.Count - first);
    }

    private void Part(Picture picture, Rect area, Rect uv, Vector2 zoom, Color color, QuadStyle style = QuadStyle.Plain) =>
        Add(Corners(area, uv, color, color) with { Picture = picture, Scale = Vector2.Abs(zoom), Style = style });

    private void Add(in Quad local)
    {
        var quad = OnScreen(local);
        var box = quad.Bounds;
        var clipped = clips.TryPeek(out var clip);
        // Written so that a shape with undefined corners counts as empty.
        if (!(box.Size.X > 0 && box.Size.Y > 0))
        {
            return;
        }

        if (LookingAhead)
        {
            if (quad.Picture != null)
            {
                expected[quad.Picture] = Vector2.Max(quad.Scale, expected.GetValueOrDefault(quad.Picture));
            }
        }
        else if (box.Overlaps(Screen.Bounds) && quad.A.Color.A + quad.B.Color.A + quad.C.Color.A + quad.D.Color.A > 0)
        {
            if (!clipped || (clip.Contains(box.Min) && clip.Contains(box.Max)))
            {
                quads.Add(quad);
            }
            else if (box.Overlaps(clip))
            {
                Clipping.AddInside(quad, clip, quads);
            }
        }
    }

    private Quad OnScreen(Quad quad)
    {
        quad.A = OnScreen(quad.A);
        quad.B = OnScreen(quad.B);
        quad.C = OnScreen(quad.C);
        quad.D = OnScreen(quad.D);
        quad.Scale *= scale;
        quad.Style |= Style;
        return quad;
    }

    private Vertex OnScreen(in Vertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, toScreen) };

    private static Quad Corners(Rect area, Rect uv, Color bottom, Color top) => new()
    {
        A = new Vertex(area.Min, uv.Min, bottom),
        B = new Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom),
        C = new Vertex(area.Max, uv.Max, top),
        D = new Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top),
    };
}
