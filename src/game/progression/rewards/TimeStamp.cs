namespace Inkmarch.Game.Progression;

/// <summary>A moment of the local clock in a stored key: its ticks in UTC with the top bit set, as decimal text.</summary>
public sealed class TimeStamp(GameServices services, string key, string writtenFlag)
{
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>The time since the stamp. A stamp that was never written, or is no stamp, counts from now.</summary>
    public TimeSpan Elapsed()
    {
        var keys = services.Preferences;
        if (keys.GetInt(writtenFlag) != 0
            && long.TryParse(keys.GetString(key), out var stamp)
            && (stamp & TicksMask) <= DateTime.MaxValue.Ticks)
        {
            return TimeSpan.FromTicks(services.Clock.Now.UtcTicks - (stamp & TicksMask));
        }

        Restart();
        return TimeSpan.Zero;
    }

    public void Restart()
    {
        services.Preferences.SetString(key, $"{services.Clock.Now.UtcTicks | long.MinValue}");
        services.Preferences.SetInt(writtenFlag, 1);
    }
}
