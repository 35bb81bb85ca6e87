namespace Inkmarch.Tests.Platform;

/// <summary>Plays a game frame by frame and keeps what its mixer gives a listener, to be measured as a recording is.</summary>
internal sealed class Recording(RunningGame game)
{
    /// <summary>Sound must take longer than this to fall to silence, or it is heard as cut off, with a click.</summary>
    public const float ShortestFall = 0.05f;

    private const int Window = Samples.Rate / 100;
    private const float Audible = -40;

    private readonly List<float> both = [];

    public float Seconds => (float)both.Count / 2 / Samples.Rate;

    public void Listen(float seconds)
    {
        var stereo = new float[2 * Samples.Rate / GameClock.FramesPerSecond];
        for (var frame = 0; frame < seconds * GameClock.FramesPerSecond; frame++)
        {
            game.Step();
            game.Audio.WaitForSamples();
            game.Audio.Mix(stereo);
            both.AddRange(stereo);
        }
    }

    /// <summary>The level of a stretch, in decibels of the loudest sample that does not clip.</summary>
    public float Decibels(float from, float to)
    {
        var stretch = both.Skip(2 * (int)(from * Samples.Rate)).Take(2 * (int)((to - from) * Samples.Rate)).ToArray();
        return DecibelsOf(stretch);
    }

    /// <summary>
    /// The moments, in seconds, at which the sound falls to exact silence less than <see cref="ShortestFall"/> after it
    /// was last audible.
    /// </summary>
    public List<float> Cuts()
    {
        var samples = both.ToArray().AsSpan();
        List<float> cuts = [];
        var (lastAudible, wasSilent) = (double.NegativeInfinity, true);
        for (var start = 0; start + (2 * Window) <= samples.Length; start += 2 * Window)
        {
            var window = samples.Slice(start, 2 * Window);
            var isSilent = window.IndexOfAnyExcept(0f) < 0;
            if (isSilent && !wasSilent)
            {
                // The silence began with the zeros that end the window before.
                var silentFrom = (samples[..start].LastIndexOfAnyExcept(0f) + 1) / 2;
                if ((silentFrom - lastAudible) / Samples.Rate < ShortestFall)
                {
                    cuts.Add((float)silentFrom / Samples.Rate);
                }
            }
            else if (DecibelsOf(window) >= Audible)
            {
                lastAudible = (start / 2) + Window;
            }

            wasSilent = isSilent;
        }
        return cuts;
    }

    private static float DecibelsOf(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return sum > 0 ? (float)(10 * Math.Log10(sum / samples.Length)) : float.NegativeInfinity;
    }
}
