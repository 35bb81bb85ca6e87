/*
 * Visits a scene with the daily reward at chosen server times and reads the stored energy and the
 * caption. The constructor makes a first visit, which pays 32 and starts the wait of three hours,
 * and then lowers the energy to 5, so that a later payment shows. Tests move server.Now and either
 * visit again or let the open scene play on. The server's time moves only when a test changes it.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Conquest's daily energy, against a time server that the test controls.</summary>
public sealed class DailyRewardTests
{
    private readonly RunningGame game = new(new());
    private readonly Server server;
    private readonly Label caption = new();

    public DailyRewardTests()
    {
        // The server must be in place before the first visit, which already asks it for the time.
        game.Services.NetworkTime = server = new Server(game.Services);
        server.Now = new DateTimeOffset(2026, 1, 31, 20, 0, 0, TimeSpan.Zero);
        Visit();
        Assert.Equal(32, Energy);
        Energy = 5;
    }

    private int Energy
    {
        get => game.Preferences.GetInt(Keys.Energy);
        set => game.Preferences.SetInt(Keys.Energy, value);
    }

    private void Visit()
    {
        game.Scene.Open(scene => scene.Create("Reward").Add(new DailyReward { timeLabel = caption, hours = 3 }));
        game.Play(0.2f);
    }

    /// <summary>
    /// The wait ends at exactly 3 hours, and 2.9 are too few. A server time one day back pays
    /// nothing. The caption is the same in all cases, since a payment starts a new wait.
    /// </summary>
    [Theory]
    [InlineData(2.9, 5)]
    [InlineData(3, 32)]
    [InlineData(4.5, 32)] // The first of February: a smaller day in a later month.
    [InlineData(-24, 5)]
    public void It_pays_after_the_wait_or_on_a_later_day(double hoursLater, int energy)
    {
        server.Now += TimeSpan.FromHours(hoursLater);
        Visit();
        Assert.Equal((energy, "NOT READY"), (Energy, caption.Text));
    }

    [Fact]
    public void A_failed_fetch_pays_nothing_says_so_and_is_tried_again_and_before_a_countdown_the_limit_is_not_read()
    {
        // Worked out first, because Now is about to be null, which stands for a failed fetch.
        var tomorrow = server.Now + TimeSpan.FromDays(1);
        server.Now = null;
        game.Preferences.SetInt(Keys.MaxEnergy, 48);
        Visit();
        Assert.Equal((5, "No connection"), (Energy, caption.Text));

        server.Now = tomorrow;
        game.Play(11);
        // The stored limit is 48, yet 32 is paid: the retry comes within the 11 seconds and pays
        // without a countdown.
        Assert.Equal(32, Energy);
    }

    [Fact]
    public void The_countdowns_end_is_checked_with_the_server_and_fills_to_the_stored_limit()
    {
        game.Preferences.SetInt(Keys.MaxEnergy, 48);
        server.Now += new TimeSpan(2, 59, 58);
        Visit();
        // The countdown had 2 seconds left and runs out here, but the server still stands at
        // 2:59:58, so nothing is paid until its time moves on.
        game.Play(3);
        Assert.Equal(5, Energy);

        server.Now += TimeSpan.FromSeconds(2);
        game.Play(3);
        Assert.Equal(48, Energy);
    }

    private sealed class Server(GameServices services) : NetworkTime("", services.Clock, services.Log)
    {
        public DateTimeOffset? Now { get; set; }

        /// <summary>
        /// The task is already complete, so no network is used.
        /// </summary>
        public override Task<DateTimeOffset?> Fetch() => Task.FromResult(Now);
    }
}
