namespace Inkmarch.Tests.Game;

public sealed class DailyRewardTests
{
    private readonly RunningGame game = new(new());
    private readonly Server server;
    private readonly Label caption = new();

    public DailyRewardTests()
    {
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

    [Theory]
    [InlineData(2.9, 5)]
    [InlineData(3, 32)]
    [InlineData(4.5, 32)] // The first of February: a smaller day in a later month.
    [InlineData(-24, 5)]
    public void ItPaysAfterTheWaitOrOnALaterDay(double hoursLater, int energy)
    {
        server.Now += TimeSpan.FromHours(hoursLater);
        Visit();
        Assert.Equal((energy, "NOT READY"), (Energy, caption.Text));
    }

    [Fact]
    public void AFailedFetchPaysNothingSaysSoAndIsTriedAgain()
    {
        var tomorrow = server.Now + TimeSpan.FromDays(1);
        server.Now = null;
        game.Preferences.SetInt(Keys.MaxEnergy, 48);
        Visit();
        Assert.Equal((5, "No connection"), (Energy, caption.Text));

        server.Now = tomorrow;
        game.Play(11);
        Assert.Equal(48, Energy);
    }

    [Fact]
    public void TheCountdownsEndIsCheckedWithTheServer()
    {
        server.Now += new TimeSpan(2, 59, 58);
        Visit();
        game.Play(3);
        Assert.Equal(5, Energy);

        server.Now += TimeSpan.FromSeconds(2);
        game.Play(3);
        Assert.Equal(32, Energy);
    }

    private sealed class Server(GameServices services) : NetworkTime("", services.Clock, services.Log)
    {
        public DateTimeOffset? Now { get; set; }

        public override Task<DateTimeOffset?> Fetch() => Task.FromResult(Now);
    }
}
