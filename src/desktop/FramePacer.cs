namespace Inkmarch.Desktop;

/// <summary>Turns the time that passes into whole frames, whatever the display's own rate.</summary>
public sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / GameClock.FramesPerSecond;

    /// <summary>Time lost beyond this is forgiven, or a slow machine would fall ever further behind.</summary>
    private const double LongestCatchUp = 0.25;

    private const double CountingSeconds = 0.5;

    private double owed, counted;
    private int pictures;

    /// <summary>How many turns a second had a frame to show, over the last half second.</summary>
    public double? PictureRate { get; private set; }

    public double SecondsToNextFrame => FrameSeconds - owed;

    public int FramesDueAfter(double seconds)
    {
        owed = Math.Min(owed + seconds, LongestCatchUp);
        var frames = (int)(owed / FrameSeconds);
        owed -= frames * FrameSeconds;
        Count(seconds, shown: frames > 0);
        return frames;
    }

    private void Count(double seconds, bool shown)
    {
        counted += seconds;
        if (!shown)
        {
            return;
        }

        pictures++;
        if (counted >= CountingSeconds)
        {
            (PictureRate, pictures, counted) = (pictures / counted, 0, 0);
        }
    }
}
