using System.Diagnostics;

namespace Inkmarch.Platform.Services;

/// <summary>Everything that one running game has of the world outside it. Dispose of it on quitting.</summary>
public sealed class GameServices : IDisposable
{
    private GameServices(DataFolder folder, LocalClock clock, Action<Uri> browser)
    {
        Folder = folder;
        Clock = clock;
        Preferences = new Preferences(folder);
        Settings = Settings.Load(folder);
        NetworkTime = new NetworkTime(Settings.TimeServer, clock, Log);
        Links = new Links(browser, Log);
        Leaderboard = new Leaderboard(folder);
    }

    public DataFolder Folder { get; }

    public Log Log => Folder.Log;

    public Preferences Preferences { get; }

    public Settings Settings { get; }

    public LocalClock Clock { get; }

    public NetworkTime NetworkTime { get; set; }

    public Links Links { get; }

    public Leaderboard Leaderboard { get; }

    public Advertising Advertising { get; } = new();

    /// <summary>For tests: no disk, no browser, and a clock that follows the frames.</summary>
    public static GameServices InMemory(MemoryFolder? folder = null) =>
        new(folder ?? new MemoryFolder(), LocalClock.FollowingFrames(), _ => { });

    /// <summary>For windowless play that leaves real files behind.</summary>
    public static GameServices InFolder(string path) =>
        new(new DiskFolder(path, new Log()), LocalClock.FollowingFrames(), _ => { });

    /// <summary>The real ones, in the given folder or else the user's own.</summary>
    public static GameServices ForPlayer(string? path = null) =>
        new(new DiskFolder(path ?? DiskFolder.UserPath, new Log()), LocalClock.OfTheDevice(), OpenInBrowser);

    public void EndFrame(float realSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(realSeconds));
        Preferences.SaveInBackground();
    }

    public void Dispose() => Preferences.Save();

    private static void OpenInBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
