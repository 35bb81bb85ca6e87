namespace Inkmarch.Game.Progression;

/// <summary>Loads and shows the ads of one unit. One of each kind lives across scenes.</summary>
public abstract class AdUnit : Component, IAdListener
{
    public string _adUnitId = "";

    /// <summary>A reset takes the player's consent back while this component lives on.</summary>
    public bool MayShow => Preferences.GetInt(Keys.PrivacyPolicy) != 0;

    public void LoadAd()
    {
        Log.Write($"Loading Ad: {_adUnitId}");
        Services.Advertising.Load(_adUnitId, this);
    }

    /// <summary>Shows an ad and asks for the next.</summary>
    public virtual void ShowAd()
    {
        Services.Advertising.Show(_adUnitId, this);
        LoadAd();
    }

    public void LoadAndShow()
    {
        if (MayShow)
        {
            LoadAd();
            ShowAd();
        }
    }

    public abstract void OnAdLoadFailed(string unit, AdError error, string message);

    public void OnAdShowFailed(string unit, AdError error, string message) =>
        Log.Write($"Error showing Ad Unit {unit}: {error} - {message}");

    public virtual void OnAdLoaded(string unit) { }

    public virtual void OnAdEnded(string unit, AdCompletion completion) { }

    protected override void OnWake()
    {
        if (!KeepIfOnlyOne())
        {
            Remove();
        }
    }
}
