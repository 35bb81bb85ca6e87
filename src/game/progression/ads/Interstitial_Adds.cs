/*
 * Loads and shows an ad on request through the inherited LoadAndShow, which does nothing while the
 * privacy policy key is 0.
 */
namespace Inkmarch.Game.Progression;

/// <summary>The ad between screens, which pays nothing.</summary>
public sealed class Interstitial_Adds : AdUnit
{
    public string _androidAdUnitId = "Interstitial_Android", _iOsAdUnitId = "Interstitial_iOS";

    public void PlayIntertitialAdd() => LoadAndShow();

    public override void ShowAd()
    {
        // LoadAndShow lands here, and the base call then shows the ad and requests the next.
        Log.Write($"Showing Ad: {_adUnitId}");
        base.ShowAd();
    }

    public override void OnAdLoadFailed(string unit, AdError error, string message) =>
        Log.Write($"Error loading Ad Unit: {unit} - {error} - {message}");

    protected override void OnWake()
    {
        base.OnWake();
        _adUnitId = OperatingSystem.IsIOS() ? _iOsAdUnitId : _androidAdUnitId;
    }
}
