/*
 * Requests an ad on waking; its three entry points then run the same consent-checked LoadAndShow.
 * Payment waits for OnAdEnded, so showing an ad earns nothing by itself.
 */
namespace Inkmarch.Game.Progression;

/// <summary>The rewarded ad: watched to its end, it pays into the Barracks' purse.</summary>
public sealed class ReredAdds : AdUnit
{
    public const int Reward = 100;

    public string _androidAdUnitId = "Rewarded_Android", _iOSAdUnitId = "Rewarded_iOS";

    public void AddGold() => LoadAndShow();

    public void WinDoubleReward() => LoadAndShow();

    public void LooseWithDoubleReward() => LoadAndShow();

    public override void OnAdLoaded(string unit) => Log.Write($"Ad Loaded: {unit}");

    public override void OnAdLoadFailed(string unit, AdError error, string message) =>
        Log.Write($"Error loading Ad Unit {unit}: {error} - {message}");

    public override void OnAdEnded(string unit, AdCompletion completion)
    {
        // An ad that ended any other way, or another unit's, pays nothing.
        if (unit != _adUnitId || completion != AdCompletion.Completed)
        {
            return;
        }

        Log.Write("Rewarded ad completed");
        // With 250 stored, the key holds 350 before SetResources runs.
        Preferences.AddInt(Keys.GoldValue, Reward);
        Scene.Find<ResourceSysteme>()?.SetResources();
        Services.Advertising.Load(_adUnitId, this);
    }

    protected override void OnWake()
    {
        _adUnitId = _androidAdUnitId;
        // LoadAd passes the id to the service, so it must be set first.
        LoadAd();
        base.OnWake();
    }
}
