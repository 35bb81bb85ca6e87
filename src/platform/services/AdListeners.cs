namespace Inkmarch.Platform.Services;

/// <summary>Why the advertising service could not do what it was asked.</summary>
public enum AdError { InvalidGameId, NotInitialised, AlreadyShowing, NoScreen }

/// <summary>How the showing of an ad ended.</summary>
public enum AdCompletion { Skipped, Completed, Unknown }

/// <summary>Hears whether the advertising service has started.</summary>
public interface IAdStartListener
{
    void OnAdsReady();

    void OnAdsFailed(AdError error, string message);
}

/// <summary>Hears what becomes of an ad that it asked to load or show.</summary>
public interface IAdListener
{
    void OnAdLoadFailed(string unit, AdError error, string message);

    void OnAdShowFailed(string unit, AdError error, string message);

    void OnAdLoaded(string unit) { }

    void OnAdStarted(string unit) { }

    void OnAdClicked(string unit) { }

    void OnAdEnded(string unit, AdCompletion completion) { }
}
