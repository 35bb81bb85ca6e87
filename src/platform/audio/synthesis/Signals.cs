namespace Inkmarch.Platform.Audio;

/// <summary>The raw material of every sound: oscillators, noise, a plucked string and ringing bodies.</summary>
public static class Signals
{
    public static Wave Sine(float seconds, Curve hertz) =>
        Oscillate(new Wave(seconds), hertz, 0, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A tone with its second and third harmonic, each so strong against it.</summary>
    public static Wave Harmonics(float seconds, Curve hertz, float second, float third) =>
        Oscillate(new Wave(seconds), hertz, 0, (phase, _) =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * phase);
            return sine * (1 + second * 2 * cosine + third * (3 - 4 * sine * sine));
        });

    public static Wave Saw(float seconds, Curve hertz) => new Wave(seconds).PlusSaw(hertz, gain: 1, phase: 0.5f);

    /// <summary>Adds a further saw in place: long notes are big, and a piece has many.</summary>
    public static Wave PlusSaw(this Wave wave, Curve hertz, float gain, float phase) =>
        Oscillate(wave, hertz, phase, (at, step) => gain * Ramp(at, step));

    /// <summary>A square wave at a width of one half, and ever more nasal below that.</summary>
    public static Wave Pulse(float seconds, Curve hertz, float width = 0.5f) =>
        Oscillate(new Wave(seconds), hertz, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    public static Wave Noise(float seconds, int seed = 0)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Values.Length; i++)
        {
            wave.Values[i] = White(seed, i);
        }

        return wave;
    }

    /// <summary>Single ticks at random, so many a second: filtered, they are fire, rain, gravel or splinters.</summary>
    public static Wave Crackle(float seconds, Curve perSecond, int seed = 0)
    {
        var wave = new Wave(seconds);
        float chance = 0;
        for (var i = 0; i < wave.Values.Length; i++)
        {
            if (i % Curve.Stride == 0)
            {
                chance = perSecond.AtSample(i) / Samples.Rate;
            }

            if (MathF.Abs(White(seed, i)) < chance)
            {
                wave.Values[i] = White(seed + 1, i) * MathF.Abs(White(seed + 2, i));
            }
        }
        return wave;
    }

    /// <summary>A string: a pinched shape runs round a loop one period long, and loses its edge on every turn.</summary>
    public static Wave Pluck(float seconds, float hertz, float brightness, float decay)
    {
        // The smoothing delays the loop by half a sample; an all-pass makes up the fraction that keeps it in tune.
        var period = Samples.Rate / hertz - 0.5f;
        var loop = new float[(int)(period - 0.1f)];
        var fraction = period - loop.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        for (var harmonic = 1; harmonic < Math.Min(24, loop.Length / 2); harmonic++)
        {
            var strength = MathF.Sin(harmonic * 0.6f) / MathF.Pow(harmonic, 2.2f - brightness);
            for (var i = 0; i < loop.Length; i++)
            {
                loop[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / loop.Length);
            }
        }

        var wave = new Wave(seconds);
        var loss = MathF.Exp(-1 / (hertz * decay));
        float last = 0, lastSmooth = 0, tuned = 0;
        for (int i = 0, at = 0; i < wave.Values.Length; i++, at = (at + 1) % loop.Length)
        {
            wave.Values[i] = loop[at];
            var smooth = (loop[at] + last) / 2 * loss;
            tuned = tuning * (smooth - tuned) + lastSmooth;
            (last, lastSmooth, loop[at]) = (loop[at], smooth, tuned);
        }
        return wave;
    }

    /// <summary>A struck body. Each mode is a multiple of the pitch, and the higher ones die sooner.</summary>
    public static Wave Ring(float hertz, float decay, params (float Ratio, float Gain)[] modes)
    {
        var wave = new Wave(6 * decay);
        foreach (var (ratio, gain) in modes.Where(mode => mode.Ratio * hertz < 0.4f * Samples.Rate))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-Math.Sqrt(ratio) / (decay * Samples.Rate)), Math.Tau * hertz * ratio / Samples.Rate);
            Complex swing = gain;
            for (var i = 0; i < wave.Values.Length; i++, swing *= turn)
            {
                wave.Values[i] += (float)swing.Imaginary;
            }
        }
        return wave.FadeOut(decay);
    }

    /// <summary>A number from -1 to 1 that looks random, and is always the same for the same seed and index.</summary>
    internal static float White(int seed, int index)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)(seed + 1) * 0x632BE5AB;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (int)(bits ^ bits >> 16) / (float)int.MaxValue;
    }

    private static Wave Oscillate(Wave wave, Curve hertz, float phase, Func<float, float, float> shape)
    {
        float step = 0;
        for (var i = 0; i < wave.Values.Length; i++)
        {
            if (i % Curve.Stride == 0)
            {
                step = hertz.AtSample(i) / Samples.Rate;
            }

            wave.Values[i] += shape(phase, step);
            phase += step;
            if (phase >= 1)
            {
                phase -= 1;
            }
        }
        return wave;
    }

    // The drop is rounded over two samples; a sharp one would fold back as whistles that are out of tune.
    private static float Ramp(float phase, float step)
    {
        float early = float.MaxNative(0, 1 - phase / step), late = float.MaxNative(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + early * early - late * late;
    }
}
