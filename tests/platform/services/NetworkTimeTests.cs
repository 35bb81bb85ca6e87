/*
 * Runs a one-shot HTTP server on the loopback address and checks that NetworkTime returns the Date
 * header's time, or null once nothing listens.
 */
using System.Net;
using System.Net.Sockets;

namespace Inkmarch.Tests.Platform;

/// <summary>The time from a real server on this computer.</summary>
public sealed class NetworkTimeTests
{
    [Fact]
    public async Task The_time_is_the_servers_date_header_or_nothing()
    {
        // Port 0 lets the system pick a free port, so the address is known only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var time = new NetworkTime($"http://{server.LocalEndpoint}/", LocalClock.FollowingFrames(), new Log());
        var fetch = time.Fetch();
        // The limit turns a fetch that never connects into a failure, not a hang.
        using (var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(10)))
        {
            var answer = "HTTP/1.1 204 No Content\r\nDate: Tue, 03 Mar 2026 04:05:06 GMT\r\n\r\n"u8.ToArray();
            await client.GetStream().WriteAsync(answer);
            Assert.Equal(new DateTimeOffset(2026, 3, 3, 4, 5, 6, TimeSpan.Zero), await fetch);
        }

        server.Stop();
        Assert.Null(await time.Fetch());
    }
}
