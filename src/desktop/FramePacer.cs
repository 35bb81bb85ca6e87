namespace Inkmarch.Desktop;

/// <summary>Turns the time that passes into whole frames, whatever the display's own rate.</summary>
public sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / GameClock.FramesPerSecond;

    /// <summary>Time lost beyond this is forgiven, or a slow machine would fall ever further behind.</summary>
    private const double LongestCatchUp = 0.25;

    private double owed;

    public double SecondsToNextFrame => FrameSeconds - owed;

    public int FramesDueAfter(double seconds)
    {
        owed = Math.Min(owed + seconds, LongestCatchUp);
        int frames = (int)(owed / FrameSeconds);
        owed -= frames * FrameSeconds;
        return frames;
    }
}
