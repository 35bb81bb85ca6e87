namespace Inkmarch.Platform.Audio;

/// <summary>One layer of a sound in the making. Each step changes it in place and returns it, so steps chain.</summary>
public sealed class Wave(float seconds)
{
    private const int LoudnessWindow = Samples.Rate / 20;

    /// <summary>The ear is dull below about 120 Hz; this is the step of a filter that follows only what lies below.</summary>
    private const float DullBelow = MathF.Tau * 120 / Samples.Rate;

    private float? loudness;

    internal float[] Values { get; } = new float[CountIn(seconds)];

    /// <summary>How loud its loudest twentieth of a second sounds. Measured once, when it is finished.</summary>
    internal float Loudness => loudness ??= MeasureLoudness(Values);

    public Wave Envelope(Curve gain)
    {
        var from = gain.At(0);
        for (var start = 0; start < Values.Length; start += Curve.Stride)
        {
            var to = gain.AtSample(start + Curve.Stride);
            var stretch = Values.AsSpan(start, Math.Min(Curve.Stride, Values.Length - start));
            for (var i = 0; i < stretch.Length; i++)
            {
                stretch[i] *= from + (to - from) / Curve.Stride * i;
            }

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

    public Wave LowPass(Curve hertz, float resonance = 0.7f) => Through(new Filter(hertz, resonance), Vector3.UnitX);

    public Wave BandPass(Curve hertz, float resonance = 1) => Through(new Filter(hertz, resonance), Vector3.UnitY);

    public Wave HighPass(Curve hertz, float resonance = 0.7f) => Through(new Filter(hertz, resonance), Vector3.UnitZ);

    /// <summary>Sends it through a throat whose two lowest resonances make a vowel.</summary>
    public Wave Vowel(Curve first, Curve second, float third = 2600)
    {
        Filter chest = new(first * 0.5f, 0.7f), low = new(first, 5), middle = new(second, 7), top = new(third, 9);
        foreach (ref var value in Values.AsSpan())
        {
            value = 0.2f * chest.Next(value).Low + low.Next(value).Band
                + 0.8f * middle.Next(value).Band + 0.5f * top.Next(value).Band;
        }
        return this;
    }

    /// <summary>Rounds off the peaks, which adds grit, and overtones that small speakers can play.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Values.Max(MathF.Abs);
        for (var i = 0; i < Values.Length; i++)
        {
            Values[i] = MathF.Tanh(Values[i] * gain);
        }

        return this;
    }

    /// <summary>Adds as much of another wave as fits.</summary>
    public Wave Plus(Wave other, float gain = 1)
    {
        AddTo(Values, other.Values, gain);
        return this;
    }

    /// <summary>Adds as many values as fit to a sum, several at a time.</summary>
    internal static void AddTo(Span<float> sum, ReadOnlySpan<float> values, float gain)
    {
        int count = Math.Min(sum.Length, values.Length), i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
        {
            (new Vector<float>(sum[i..]) + new Vector<float>(values[i..]) * gain).CopyTo(sum[i..]);
        }

        for (; i < count; i++)
        {
            sum[i] += values[i] * gain;
        }
    }

    internal static int CountIn(float seconds) => (int)Math.Round((double)seconds * Samples.Rate);

    internal static float MeasureLoudness(float[] values)
    {
        float low = 0, energy = 0, most = 0;
        foreach (var value in values)
        {
            low = Filter.Follow(low, value + Filter.Floor, DullBelow);
            energy = Filter.Follow(energy, (value - low) * (value - low), 1f / LoudnessWindow);
            most = float.MaxNative(most, energy);
        }
        return MathF.Sqrt(most);
    }

    // The blend weighs what lies below, around and above the cut-off.
    private Wave Through(Filter filter, Vector3 blend)
    {
        foreach (ref var value in Values.AsSpan())
        {
            var (low, band, high) = filter.Next(value);
            value = blend.X * low + blend.Y * band + blend.Z * high;
        }
        return this;
    }
}
