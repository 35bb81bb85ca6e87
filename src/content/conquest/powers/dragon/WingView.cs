namespace Inkmarch.Content.Conquest;

/// <summary>A wing seen from the side, drawn in strips from shoulder to tip so that it curves as it beats.</summary>
public sealed class WingView : Graphic
{
    private const int Strips = 12;

    /// <summary>How far the part that points at the viewer is swept back, for its length.</summary>
    private const float Sweep = 0.16f;

    public required Sprite Sprite { get; init; }

    /// <summary>Degrees above the level, at the shoulder and at the tip.</summary>
    public float Lift { get; set; } = 70;

    public float TipLift { get; set; } = 50;

    public override void Draw(DrawList list)
    {
        var (art, step) = (Sprite.LocalBounds, Sprite.Size.Y / Strips);
        var (near, shade) = (new Vector2(0, art.Min.Y), Color);
        for (var strip = 0; strip < Strips; strip++)
        {
            var (from, to) = ((float)strip / Strips, (strip + 1f) / Strips);
            var way = Motion.Direction(float.Lerp(Lift, TipLift, to * to));
            var (far, farShade) =
                (near + (step * new Vector2(-Sweep * way.X, way.Y)), Color.Toward(Color.Black, 0.25f * (1 - MathF.Abs(way.Y))));
            list.Quad(Sprite, Corner(near, 0, from, shade), Corner(near, 1, from, shade), Corner(far, 1, to, farShade),
                Corner(far, 0, to, farShade));
            (near, shade) = (far, farShade);
        }

        Vertex Corner(Vector2 seam, float u, float v, Color color) =>
            new(seam + new Vector2(art.Min.X + (u * art.Width), 0), new Vector2(u, v), color);
    }
}
