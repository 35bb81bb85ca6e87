namespace Inkmarch.Platform.Audio;

/// <summary>A state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct Filter(Curve hertz, float resonance)
{
    /// <summary>Keeps silence out of the very small numbers that processors are slow with.</summary>
    public const float Floor = 1e-12f;

    private readonly float damping = 1 / resonance;
    private float turn, scale, bandState, lowState;
    private int time;

    /// <summary>
    /// The simplest filter: moves a share of the way to its input. In this form a sample waits least for the last.
    /// </summary>
    public static float Follow(float state, float input, float share) =>
        float.MultiplyAddEstimate(state, 1 - share, input * share);

    /// <summary>Takes the next sample, and parts it into what lies below, around and above the cut-off.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        if (time % Curve.Stride == 0)
        {
            turn = MathF.Tan(MathF.PI * Math.Clamp(hertz.AtSample(time) / Samples.Rate, 0.0002f, 0.45f));
            scale = 1 / (1 + turn * (turn + damping));
        }
        time++;
        var high = (input + Floor - (damping + turn) * bandState - lowState) * scale;
        var band = turn * high + bandState;
        var low = turn * band + lowState;
        (bandState, lowState) = (turn * high + band, turn * band + low);
        return (low, band * damping, high);
    }
}
