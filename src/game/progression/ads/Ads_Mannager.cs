namespace Inkmarch.Game.Progression;

/// <summary>Starts the advertising service when its object is switched on, which happens only after consent.</summary>
public sealed class Ads_Mannager : Component, IAdStartListener
{
    public string _androidGameId = "", _iOSGameId = "";
    public bool _testMode;
    public string _gameId = "";

    public void OnAdsReady() => Log.Write("Ads initialisation complete.");

    public void OnAdsFailed(AdError error, string message) => Log.Write($"Ads initialisation failed: {error} - {message}");

    protected override void OnWake()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        Services.Advertising.Initialise(_gameId, _testMode, this);
        if (!KeepIfOnlyOne())
        {
            Remove();
        }
    }
}
