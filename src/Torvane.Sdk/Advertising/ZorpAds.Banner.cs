/*
 * Holds the banner's wanted state and passes changes on to the banner ad. Until initialization
 * completes, show and hide only overwrite one stored request, so the last call wins; RequestAds
 * later replays it through ShowPendingBanner. After that, a repeated show or hide is only logged.
 */
using System;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Advertising;

/// <summary>Showing and hiding the banner. A show before the mediation service is ready waits for it.</summary>
public sealed partial class ZorpAds
{
    private const string NoBannerUnit = "No registered banner unit!";

    private bool _bannerShouldShow;
    private bool _bannerShown;
    private Action<float>? _bannerCallback;

    /// <summary>
    /// True from the accepted show on, whether or not an ad has loaded by then.
    /// </summary>
    public bool IsBannerShowing() => _bannerShown;

    /// <param name="onBannerDisplayed">Told the banner's height when the next banner has loaded.</param>
    public void ShowBanner(Action<float>? onBannerDisplayed)
    {
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (true, onBannerDisplayed);
        }
        else if (_bannerAd is null || _bannerShown)
        {
            ZorpLog.Info(_bannerAd is null ? NoBannerUnit : "Banner is already showing!");
        }
        else
        {
            _bannerShown = true;
            // Set before Show so that a banner loading at once still finds its callback.
            _bannerAd.OnAdShown = onBannerDisplayed;
            _bannerAd.Show();
        }
    }

    public void HideBanner()
    {
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (false, null);
        }
        else if (_bannerAd is null || !_bannerShown)
        {
            ZorpLog.Info(_bannerAd is null ? NoBannerUnit : "Banner is not showing!");
        }
        else
        {
            _bannerShown = false;
            ZorpLog.Info("Hiding banner...");
            _bannerAd.Hide();
        }
    }

    private void ShowPendingBanner()
    {
        if (!_bannerShouldShow)
            return;

        ZorpLog.Info("Showing banner before initialization ...", nameof(RequestAds));
        // Needs _initComplete to be true; otherwise ShowBanner would only store the request again
        // and the next line would clear it.
        ShowBanner(_bannerCallback);
        (_bannerShouldShow, _bannerCallback) = (false, null);
    }
}
