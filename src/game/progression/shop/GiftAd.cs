namespace Inkmarch.Game.Progression;

/// <summary>Shows an ad for one of the shop's gifts, and gives that gift if the ad is watched to its end.</summary>
public sealed class GiftAd : Component, IAdListener
{
    public const string Unit = "Gift";

    private Action? promised;

    public void ShowFor(Action gift)
    {
        promised = gift;
        Services.Advertising.Show(Unit, this);
    }

    public void OnAdEnded(string unit, AdCompletion completion)
    {
        if (completion == AdCompletion.Completed)
        {
            promised?.Invoke();
        }
    }

    public void OnAdLoadFailed(string unit, AdError error, string message) => OnAdShowFailed(unit, error, message);

    public void OnAdShowFailed(string unit, AdError error, string message) => Log.Write($"No ad for a gift: {error} - {message}");
}
