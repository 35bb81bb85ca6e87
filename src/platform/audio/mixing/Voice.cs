namespace Inkmarch.Platform.Audio;

/// <summary>
/// Reads a playback's samples into the mix. Every change of loudness is a glide, because a jump would click. It may run on
/// a listener's thread while the game changes the playback, whose loudness and state it only reads.
/// </summary>
internal sealed class Voice(Playback playback, Samples samples, double startSeconds)
{
    private const float QuickGlide = 1 / (0.004f * Samples.Rate);
    private const float SlowGlide = 1 / (0.08f * Samples.Rate);

    /// <summary>A sound stopped or paused has no tail of its own: falling faster, it would be heard as cut off.</summary>
    private const float ReleaseGlide = 1 / (0.015f * Samples.Rate);
    private const float Inaudible = 0.0002f;

    private double cursor = startSeconds * Samples.Rate;

    // A recipe shapes its own attack, but a loop has none, and neither has the middle of a sound.
    private float gain = startSeconds == 0 && !playback.Loops ? playback.Volume : 0;
    private bool dismissed;

    public Playback Playback => playback;

    /// <summary>Seconds since it began.</summary>
    public float Age { get; private set; }

    public bool IsLeaving => dismissed || playback.Stopped;

    /// <summary>Music, ambience and loops: they never give way to an effect.</summary>
    public bool IsLasting => playback.Loops || playback.Sound.IsLong;

    /// <summary>Roughly how much it would be missed: loud and young matters most.</summary>
    public float Weight => playback.Volume * samples.Peak * (1 - (float)cursor / samples.Count);

    public void Dismiss() => dismissed = true;

    /// <summary>Adds itself to the mix, and tells whether it has more to give.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        Age += (float)mix.Length / Samples.Rate;
        var held = IsLeaving || playback.Paused;
        if (held && gain * samples.Peak < Inaudible)
        {
            return !IsLeaving;
        }

        var target = held ? 0 : playback.Volume;
        var glide = playback.Sound.IsLong || playback.LeavesWithScene ? SlowGlide : target < gain ? ReleaseGlide : QuickGlide;
        var pitch = playback.Pitch;
        var loops = playback.Loops;
        var count = samples.Count;
        foreach (ref var sum in mix)
        {
            if (cursor >= count)
            {
                if (!loops)
                {
                    return false;
                }

                cursor %= count;
            }
            var index = (int)cursor;
            var next = index + 1 < count ? samples[index + 1] : loops ? samples[0] : Vector2.Zero;
            gain += (target - gain) * glide;
            sum += Vector2.Lerp(samples[index], next, (float)(cursor - index)) * gain;
            cursor += pitch;
        }
        // Left alone, a muted gain would sink into the very small numbers that processors are slow with.
        if (target == 0 && gain * samples.Peak < Inaudible)
        {
            gain = 0;
        }

        return true;
    }
}
