namespace Inkmarch.Content.Conquest;

/// <summary>A long body drawn in upright strips, through which a wave runs back from the pivot to the tail.</summary>
public sealed class SerpentView : Graphic
{
    private const int Strips = 28;
    private const float WaveHeight = 0.085f, RadiansPerUnit = 1.9f;

    public required Sprite Sprite { get; init; }

    /// <summary>How far the wave has run, in turns.</summary>
    public float Phase { get; set; }

    public override void Draw(DrawList list)
    {
        for (var strip = 0; strip < Strips; strip++)
        {
            list.Quad(Sprite, Corner(strip, 0), Corner(strip + 1, 0), Corner(strip + 1, 1), Corner(strip, 1));
        }
    }

    private Vertex Corner(int seam, float up)
    {
        var uv = new Vector2((float)seam / Strips, up);
        var at = Sprite.LocalBounds.Min + (uv * Sprite.Size);
        var behind = MathF.Max(0, -at.X - 0.3f);
        at.Y += WaveHeight * behind * MathF.Sqrt(behind) * MathF.Sin((MathF.Tau * Phase) - (RadiansPerUnit * behind));
        return new Vertex(at, uv, Color);
    }
}
