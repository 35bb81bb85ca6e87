namespace Inkmarch.Platform.Timing;

/// <summary>The two clocks of a game: real time, which counts frames, and game time, which runs at the time scale.</summary>
public sealed class GameClock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real time of one frame.</summary>
    public const float FrameSeconds = 1f / FramesPerSecond;

    // Far below a frame, far above the error of a wait written in single precision.
    private const double Tolerance = 1e-4;

    /// <summary>Game seconds per real second; 0 pauses. A change counts from the next frame and survives scene loads.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the game began.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the game began.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>The pictures that the window really shows in a second; none without a window. No rule may depend on it.</summary>
    public double? PictureRate { get; set; }

    public long Frame { get; private set; }

    internal bool HasReached(double gameTime) => Now + Tolerance >= gameTime;

    internal bool HasReachedReal(double realTime) => RealNow + Tolerance >= realTime;

    internal void Advance()
    {
        Frame++;
        Delta = Scale * FrameSeconds;
        Now += (double)Scale / FramesPerSecond;
    }
}
