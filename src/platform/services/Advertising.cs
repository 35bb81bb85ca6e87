namespace Inkmarch.Platform.Services;

/// <summary>A local advertising service: it shows one ad at a time on a screen that the game supplies.</summary>
public sealed class Advertising
{
    private const string NotStarted = "advertising has not been started";

    private (string Unit, IAdListener Listener)? showing;
    private bool ready;

    /// <summary>Puts an ad of the named unit before the player, and later calls <see cref="End"/>.</summary>
    public Action<string>? Screen { get; set; }

    public bool TestMode { get; private set; }

    public void Initialise(string gameId, bool testMode, IAdStartListener listener)
    {
        if (gameId.Length == 0)
        {
            listener.OnAdsFailed(AdError.InvalidGameId, "the game id is empty");
            return;
        }

        ready = true;
        TestMode = testMode;
        listener.OnAdsReady();
    }

    public void Load(string unit, IAdListener listener)
    {
        if (ready)
        {
            listener.OnAdLoaded(unit);
        }
        else
        {
            listener.OnAdLoadFailed(unit, AdError.NotInitialised, NotStarted);
        }
    }

    public void Show(string unit, IAdListener listener)
    {
        if (!ready)
        {
            listener.OnAdShowFailed(unit, AdError.NotInitialised, NotStarted);
        }
        else if (showing is not null)
        {
            listener.OnAdShowFailed(unit, AdError.AlreadyShowing, "another ad is on screen");
        }
        else if (Screen is null)
        {
            listener.OnAdShowFailed(unit, AdError.NoScreen, "there is nothing to show it on");
        }
        else
        {
            showing = (unit, listener);
            listener.OnAdStarted(unit);
            Screen(unit);
        }
    }

    public void Click() => showing?.Listener.OnAdClicked(showing.Value.Unit);

    /// <summary>Ends the ad on screen. Its listener hears of it once, however often this is called.</summary>
    public void End(AdCompletion completion)
    {
        if (showing is var (unit, listener))
        {
            showing = null;
            listener.OnAdEnded(unit, completion);
        }
    }
}
