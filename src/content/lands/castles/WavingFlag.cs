/*
 * Redraws the cloth as ten quads, taking each corner from a sine wave that runs along it with
 * time.
 */
namespace Inkmarch.Content.Lands;

/// <summary>A cloth that ripples away from its pole, drawn as narrow strips.</summary>
public sealed class WavingFlag : Graphic
{
    private const int Strips = 10;
    private const float Ripple = 0.04f;

    public required Sprite Cloth { get; init; }

    public override void Draw(DrawList list)
    {
        for (var strip = 0; strip < Strips; strip++)
        {
            list.Quad(Cloth, Corner(strip, 0), Corner(strip + 1, 0), Corner(strip + 1, 1), Corner(strip, 1));
        }
    }

    private Vertex Corner(int seam, float up)
    {
        var uv = new Vector2((float)seam / Strips, up);
        var (lift, slope) = MathF.SinCos((7 * uv.X) - (6 * (float)Time.Now));
        // The square root is 0 at the pole, which pins that edge, and grows until the free end
        // swings the full 0.04.
        var at = Cloth.LocalBounds.Min + (uv * Cloth.Size) + new Vector2(0, Ripple * MathF.Sqrt(uv.X) * lift);
        return new Vertex(at, uv, Color.Toward(Color.Black, 0.1f * (1 - slope)));
    }
}
