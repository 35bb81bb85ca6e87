namespace Inkmarch.Platform.Timing;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c>. A wait of 0 ends in the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => RealSeconds(0);

    /// <summary>Until this frame's late callbacks have run; asked for after that, until the next frame's have.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

/// <summary>What ends a wait.</summary>
internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
    Condition,
}
