namespace Inkmarch.Platform.Audio;

/// <summary>One layer of a sound in the making. Each step changes it in place and returns it, so steps chain.</summary>
public sealed class Wave(float seconds)
{
    private const int LoudnessWindow = Samples.Rate / 20;

    /// <summary>The ear is dull below about 120 Hz; this is the step of a filter that follows only what lies below.</summary>
    private const float DullBelow = MathF.Tau * 120 / Samples.Rate;

    private float? loudness;

    public float Seconds => seconds;

    internal float[] Values { get; } = new float[CountIn(seconds)];

    /// <summary>How loud its loudest twentieth of a second sounds. Measured once, when it is finished.</summary>
    internal float Loudness => loudness ??= MeasureLoudness(Values);

    public Wave Envelope(Curve gain)
    {
        float from = gain.At(0);
        for (int start = 0; start < Values.Length; start += Curve.Stride)
        {
            float to = gain.AtSample(start + Curve.Stride);
            for (int i = start; i < Math.Min(start + Curve.Stride, Values.Length); i++)
                Values[i] *= from + (to - from) * (i - start) / Curve.Stride;
            from = to;
        }
        return this;
    }

    /// <summary>A blow: rises in the attack, then dies away to nothing by its end.</summary>
    public Wave Struck(float attack = 0.001f) =>
        Envelope(Curve.Through((0, 0), (attack, 1), (0.8f * seconds, 1), (seconds, 0)) * Curve.Settle(1, 0, seconds / 4.5f));

    /// <summary>A held note: rises, stays and falls.</summary>
    public Wave Held(float attack, float release)
    {
        var ramp = Curve.Through((0, 0), (MathF.Min(attack, seconds - release), 1), (seconds - release, 1), (seconds, 0));
        return Envelope(new Curve(time => MathF.Sin(ramp.At(time) * MathF.PI / 2)));
    }

    /// <summary>Something rushing past: swells to a peak at a fraction of its length, and is gone.</summary>
    public Wave Swell(float peak)
    {
        var ramp = Curve.Through((0, 0), (peak * seconds, 1), (seconds, 0));
        return Envelope(ramp * ramp);
    }

    public Wave FadeOut(float fade) => Envelope(Curve.Through((seconds - fade, 1), (seconds, 0)));

    public Wave LowPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, new Vector3(1, 0, 0));

    public Wave BandPass(Curve hertz, float resonance = 1) => Filter(hertz, resonance, new Vector3(0, 1 / resonance, 0));

    public Wave HighPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, new Vector3(0, 0, 1));

    /// <summary>Sends it through a throat whose two lowest resonances make a vowel.</summary>
    public Wave Vowel(Curve first, Curve second, float third = 2600)
    {
        Wave middle = Copy().BandPass(second, 7), top = Copy().BandPass(third, 9), chest = Copy().LowPass(first * 0.5f);
        return BandPass(first, 5).Plus(middle, 0.8f).Plus(top, 0.5f).Plus(chest, 0.2f);
    }

    /// <summary>Rounds off the peaks, which adds grit, and overtones that small speakers can play.</summary>
    public Wave Drive(float amount)
    {
        float gain = amount / Values.Max(MathF.Abs);
        for (int i = 0; i < Values.Length; i++)
            Values[i] = MathF.Tanh(Values[i] * gain);
        return this;
    }

    /// <summary>Adds as much of another wave as fits.</summary>
    public Wave Plus(Wave other, float gain = 1)
    {
        for (int i = 0; i < Math.Min(Values.Length, other.Values.Length); i++)
            Values[i] += other.Values[i] * gain;
        return this;
    }

    internal static int CountIn(float seconds) => (int)Math.Round((double)seconds * Samples.Rate);

    internal static float MeasureLoudness(float[] values)
    {
        float low = 0, energy = 0, most = 0;
        foreach (float value in values)
        {
            low += (value - low) * DullBelow;
            energy += ((value - low) * (value - low) - energy) / LoudnessWindow;
            most = MathF.Max(most, energy);
        }
        return MathF.Sqrt(most);
    }

    private Wave Copy() => new Wave(seconds).Plus(this);

    // A state-variable filter, which stays stable however fast its cut-off moves. The blend weighs low, band and high.
    private Wave Filter(Curve hertz, float resonance, Vector3 blend)
    {
        // Keeps the filter's state out of the very small numbers that processors are slow with.
        const float Floor = 1e-12f;
        float damping = 1 / resonance, turn = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Values.Length; i++)
        {
            if (i % Curve.Stride == 0)
            {
                turn = MathF.Tan(MathF.PI * Math.Clamp(hertz.AtSample(i) / Samples.Rate, 0.0002f, 0.45f));
                scale = 1 / (1 + turn * (turn + damping));
            }
            float high = (Values[i] + Floor - (damping + turn) * bandState - lowState) * scale;
            float band = turn * high + bandState;
            float low = turn * band + lowState;
            (bandState, lowState) = (turn * high + band, turn * band + low);
            Values[i] = blend.X * low + blend.Y * band + blend.Z * high;
        }
        return this;
    }
}
