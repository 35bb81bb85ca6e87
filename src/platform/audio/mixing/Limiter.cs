/*
 * Delays the mix in a ring kept between calls, so that the gain has followed a peak before it is
 * heard.
 */
namespace Inkmarch.Platform.Audio;

/// <summary>Turns the mix down just before a peak would clip, and slowly up again after it.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = 128;
    /// <summary>
    /// A sixteenth of the gap per sample leaves about 0.03% of it after 128.
    /// </summary>
    private const float Attack = 8f / LookAhead;
    private const float Release = 1 - 1 / (0.25f * Samples.Rate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int next;
    private float level = Ceiling;
    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            // The floor at the ceiling keeps the target gain at most 1; a peak of 1.78 asks for
            // 0.5.
            level = MathF.Max(MathF.Max(peak, Ceiling), level * Release);
            gain += (Ceiling / level - gain) * Attack;
            (sample, delayed[next]) = (delayed[next] * gain, sample);
            next = (next + 1) % LookAhead;
        }
    }
}
