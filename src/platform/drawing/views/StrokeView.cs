namespace Inkmarch.Platform.Drawing;

/// <summary>A smooth-edged band through points, whose width and colour may change from its start to its end.</summary>
public abstract class StrokeView : Graphic
{
    public float Width { get; set; } = 0.02f;
    public float? EndWidth { get; set; }
    public Color? EndColor { get; set; }

    protected virtual Color UsualEndColor => Color;

    protected void Stroke(DrawList list, ReadOnlySpan<Vector2> points)
    {
        Span<Vertex> previous = stackalloc Vertex[4];
        Span<Vertex> next = stackalloc Vertex[4];
        for (var i = 0; i < points.Length; i++)
        {
            CrossSection(points, i, list.Pixel, next);
            for (var lane = 0; lane < 3 && i > 0; lane++)
            {
                list.Quad(null, previous[lane], previous[lane + 1], next[lane + 1], next[lane]);
            }

            next.CopyTo(previous);
        }
    }

    /// <summary>The four points across the band: its solid core, and a pixel on either side in which it fades out.</summary>
    private void CrossSection(ReadOnlySpan<Vector2> points, int index, float pixel, Span<Vertex> section)
    {
        var share = index / (points.Length - 1f);
        var along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        var across = along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(-along.Y, along.X));
        var width = float.Lerp(Width, EndWidth ?? Width, share);
        var core = MathF.Max(width - pixel, 0) / 2;

        var color = Color.Toward(EndColor ?? UsualEndColor, share);
        // A band thinner than a pixel is drawn fainter instead.
        color = color with { A = color.A * MathF.Min(width / pixel, 1) };
        section[0] = new Vertex(points[index] - across * (core + pixel), color with { A = 0 });
        section[1] = new Vertex(points[index] - across * core, color);
        section[2] = new Vertex(points[index] + across * core, color);
        section[3] = new Vertex(points[index] + across * (core + pixel), color with { A = 0 });
    }
}
