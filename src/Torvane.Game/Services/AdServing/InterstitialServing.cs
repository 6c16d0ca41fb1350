using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Services.Analytics;
using Torvane.Sdk.Advertising;

using static Torvane.Game.Services.Analytics.AppMetricaAnalytic;

namespace Torvane.Game.Services.AdServing;

/// <summary>Asks for one interstitial, unless the player has paid to be rid of them. Nobody waits for it.</summary>
public sealed class InterstitialServing
{
    private readonly AppMetricaEventSender _analytics = AppMetricaEventSender.Instance;

    public void Show(string placement)
    {
        Log.Info("SHOW INTERSTITIAL");
        if (!Ads.Instance.IsEnabled || VIP.Instance.IsEnabled)
        {
            Log.Info("INTERSTITIAL FREE");
            return;
        }

        var isAvailable = ZorpAds.Instance.IsInterstitialAvailable();
        var result = isAvailable ? AdResultStart.start : AdResultStart.cancel;
        _analytics.SendAdsStarted(AdType.interstitial, placement, result);
        if (isAvailable)
            ShowMuted(placement);
        else
            ZorpAds.Instance.ShowInterstitial(null);
    }

    private void ShowMuted(string placement)
    {
        var silentMode = new AdsStateSetter();
        silentMode.Activate();
        ZorpAds.Instance.RequestInterstitial(shown =>
        {
            if (shown)
                _analytics.SendAdsWatch(AdType.interstitial, placement, AdResultWatch.watched);
            // Not through the one-slot hand-off, where it could push out a reward that is waiting there.
            MainThread.Post(silentMode.Deactivate);
        });
    }
}
