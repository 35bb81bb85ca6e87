namespace Inkmarch.Platform.Audio;

/// <summary>The stereo tape that a recipe lays its waves on. On a loop, what runs off the end comes in at the start.</summary>
public sealed class Track(float seconds, bool loops)
{
    private const float BedOverlap = 1.5f;
    private const float LongestFade = 0.15f;

    private readonly float[] left = new float[Wave.CountIn(seconds)];
    private readonly float[] right = new float[Wave.CountIn(seconds)];

    public float Seconds => seconds;

    /// <summary>Lays a wave at a loudness in decibels, whatever its own level. Pan runs from -1, left, to 1.</summary>
    public Track Add(Wave wave, float decibels = 0, float at = 0, float pan = 0)
    {
        var gain = Gain(decibels) / wave.Loudness;
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var index = Wave.CountIn(at);
        for (ReadOnlySpan<float> rest = wave.Values; !rest.IsEmpty && (loops || index < left.Length); index = left.Length)
        {
            index %= left.Length;
            Wave.AddTo(left.AsSpan(index), rest, gain * toLeft);
            Wave.AddTo(right.AsSpan(index), rest, gain * toRight);
            rest = rest[Math.Min(rest.Length, left.Length - index)..];
        }
        return this;
    }

    /// <summary>Lays a steady noise, made from a length and a seed, all round a loop: one for each ear.</summary>
    public Track AddBed(Func<float, int, Wave> make, float decibels)
    {
        var overlap = MathF.Min(BedOverlap, seconds / 2);
        foreach (var side in new[] { -1, 1 })
        {
            Add(make(seconds + overlap, 50 + 10 * side).Held(overlap, overlap), decibels - 3, pan: 0.8f * side);
        }

        return this;
    }

    /// <summary>Puts all that is laid so far in a room that rings for so many seconds.</summary>
    public Track InRoom(float ringSeconds, float wet)
    {
        var room = new Reverb(ringSeconds);
        // A loop begins in a room that still rings with its end.
        var lead = loops ? Math.Min(left.Length, Wave.CountIn(ringSeconds)) : 0;
        for (var i = left.Length - lead; i < left.Length; i++)
        {
            room.Next(left[i] + right[i]);
        }

        for (var i = 0; i < left.Length; i++)
        {
            var echo = room.Next(left[i] + right[i]) * wet;
            left[i] += echo.X;
            right[i] += echo.Y;
        }
        return this;
    }

    /// <summary>Brings its loudest moment to a level in decibels, as heard when it is played at the given volume.</summary>
    public Samples Finish(float decibels, float playedAt = 1)
    {
        RemoveRumble(left);
        RemoveRumble(right);
        var gain = Gain(decibels) / playedAt / MathF.Max(Wave.MeasureLoudness(left), Wave.MeasureLoudness(right));
        float fade = Wave.CountIn(MathF.Min(LongestFade, seconds / 5));
        for (var i = 0; i < left.Length; i++)
        {
            var faded = loops ? gain : gain * float.MinNative(1, (left.Length - 1 - i) / fade);
            left[i] *= faded;
            right[i] *= faded;
        }
        return new Samples(left, right);
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    // What lies below 25 Hz is not heard, and only takes room from what is.
    private void RemoveRumble(float[] channel)
    {
        const float Step = MathF.Tau * 25 / Samples.Rate;
        float rumble = 0;
        foreach (var value in channel.AsSpan(loops ? channel.Length * 3 / 4 : channel.Length))
        {
            rumble = Filter.Follow(rumble, value, Step);
        }

        foreach (ref var value in channel.AsSpan())
        {
            rumble = Filter.Follow(rumble, value, Step);
            value -= rumble;
        }
    }
}
