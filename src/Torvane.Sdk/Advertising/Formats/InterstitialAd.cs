using Torvane.Platform.Advertising;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>A full-screen ad between two things that the player does.</summary>
public abstract class InterstitialAd(IFullScreenAds ads, string adUnit, bool autoFetch)
    : FullScreenAd(ads, adUnit, autoFetch)
{
    protected void OnAdClosedCallback()
    {
        Complete(true);
        ResetBackoff();
        AutoRequest();
    }

    /// <summary>Whoever waits for the ad is told now, not when some later ad closes.</summary>
    protected void OnAdFailedToDisplayCallback()
    {
        OnAdFailedCallback();
        Complete(false);
    }
}
