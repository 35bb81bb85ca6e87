namespace Inkmarch.Platform.Services;

/// <summary>A time that the player cannot set: a web server's, or the local clock's while the settings name no server.</summary>
public class NetworkTime(string server, LocalClock clock, Log log)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Ends with the time, or with null when the server gave none.</summary>
    public virtual async Task<DateTimeOffset?> Fetch()
    {
        if (server.Length == 0)
        {
            return clock.Now;
        }

        if (Links.WebAddress(server) is not { } address)
        {
            log.Write($"The time server is not a web address: {server}");
            return null;
        }

        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return answer.Headers.Date;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            log.Write($"Could not fetch the time: {failure.Message}");
            return null;
        }
    }
}
