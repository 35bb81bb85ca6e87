namespace Inkmarch.Platform.Services;

/// <summary>The date and time of day: the device's, or a made-up one that makes windowless play repeatable.</summary>
public sealed class LocalClock
{
    private static readonly DateTimeOffset FirstMorning = new(2026, 1, 1, 9, 0, 0, TimeSpan.Zero);

    private DateTimeOffset? madeUp;

    private LocalClock(DateTimeOffset? madeUp) => this.madeUp = madeUp;

    public DateTimeOffset Now => madeUp ?? DateTimeOffset.Now;

    public static LocalClock OfTheDevice() => new(null);

    public static LocalClock FollowingFrames() => new(FirstMorning);

    /// <summary>Moves a made-up clock on. The device's clock moves by itself.</summary>
    public void Advance(TimeSpan span) => madeUp += span;
}
