/*
 * Takes interstitial, rewarded and app-open requests along one path: an Admit method decides, a
 * refusal calls back at once, and otherwise a completion handler is attached before the ad is
 * shown. Completion updates the pacing state first and tells the caller second. Interstitials and
 * app-open ads share that state, so one delays the other. The pacing check may itself start a
 * rewarded video, in which case the interstitial or app-open request is refused.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Sdk.Advertising.Formats;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Rating;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Advertising;

/// <summary>Showing the full-screen formats. Every request calls back once: at once when it is refused.</summary>
public sealed partial class ZorpAds
{
    private const long RewardedCooldown = 5000; // milliseconds on the wall clock
    private const string RewardedNotLoaded = "Rewarded Video is not loaded yet!";

    /// <summary>
    /// Zero at first, so the first request passes the cooldown.
    /// </summary>
    private long _lastRewardedCalledFromClient;

    public event Action? OnBeforeInterstitialShown;

    public event Action? OnBeforeRewardedShown;

    /// <summary>The placement of the latest rewarded video.</summary>
    public string LastRewardedPlace { get; private set; } = "";

    public bool IsInterstitialAvailable() => _interstitialAd?.IsLoaded() == true;

    public bool IsInterstitialShowing() => _interstitialAd?.IsShowing() == true;

    public bool IsRewardedShowing() => _rewardedAd?.IsShowing() == true;

    public bool IsRewardedLoaded(bool logMissedOpportunity = false)
    {
        if (_rewardedAd?.IsLoaded() == true)
            return true;

        // The miss is reported only when asked for, so a plain check, such as the one in
        // AdConditions, does not count as one.
        if (logMissedOpportunity)
            ZorpAnalytics.Instance.LogMissedOpportunity(AdUnitType.Rewarded);
        ZorpLog.Info(RewardedNotLoaded);
        return false;
    }

    public void ShowInterstitial(Action? onComplete, bool ignoreConditions = false, bool isAppOpen = false) =>
        RequestInterstitial(_ => onComplete?.Invoke(), ignoreConditions, isAppOpen);

    /// <summary>As <see cref="ShowInterstitial"/>, but tells the caller whether an ad was really shown.</summary>
    public void RequestInterstitial(Action<bool> onComplete, bool ignoreConditions = false, bool isAppOpen = false)
    {
        const string tag = nameof(ShowInterstitial);
        Zorp.Instance.GetCommandBuffer().OnShowInterstitial();
        ZorpLog.Debug("Trying to show interstitial...", tag);
        if (!AdmitInterstitial(ignoreConditions, isAppOpen, tag))
        {
            onComplete(false);
            return;
        }

        ZorpLog.Info("Showing interstitial...", tag);
        _interstitialAd!.OnComplete += shown => CompleteInterstitial(shown, onComplete);
        // An app-open interstitial waits out the splash delay first. OnBeforeInterstitialShown is
        // raised only after that, and the ad may have been destroyed in the meantime, hence the
        // null test in Show.
        if (isAppOpen)
            Zorp.Instance.StartRoutine(AfterSplashDelay(Show));
        else
            Show();

        void Show()
        {
            OnBeforeInterstitialShown?.Invoke();
            _interstitialAd?.Show();
        }
    }

    /// <param name="onComplete">Told whether the reward was earned.</param>
    public void ShowRewardedVideo(Action<bool>? onComplete, string rewardedPlace)
    {
        if (!AdmitRewardedVideo(nameof(ShowRewardedVideo)))
        {
            onComplete?.Invoke(false);
            return;
        }

        ZorpLog.Info("Displaying rewarded video...");
        _rewardedAd!.OnComplete += earned =>
        {
            ZorpLog.Debug($"Received reward: {earned}");
            _adConditions.RewardedVideoDisplayed(earned);
            onComplete?.Invoke(earned);
        };
        // Set before the event and Show so that their handlers can read the placement of this
        // video; a refused request leaves the old value.
        LastRewardedPlace = rewardedPlace;
        OnBeforeRewardedShown?.Invoke();
        _rewardedAd.Show();
    }

    public void ShowAO(Action? onComplete)
    {
        ZorpLog.Debug("Trying to show AO Ad...");
        if (!AdmitAppOpen(nameof(ShowAO)))
        {
            onComplete?.Invoke();
            return;
        }

        ZorpLog.Info("Showing AO Ad...");
        _appOpenAd!.OnComplete += shown => CompleteInterstitial(shown, _ => onComplete?.Invoke());
        // Raised before the splash delay here, unlike for an interstitial shown at app open.
        OnBeforeInterstitialShown?.Invoke();
        Zorp.Instance.OnAppOpenShowing();
        Zorp.Instance.StartRoutine(AfterSplashDelay(() => _appOpenAd?.Show()));
    }

    private static IEnumerable<Wait> AfterSplashDelay(Action show)
    {
        var delay = ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.AppOpenAdsSplashDelay);
        yield return Wait.Seconds(delay);
        show();
    }

    private static bool Refuse(Action<object, string> log, string reason, string tag)
    {
        log(reason, tag);
        return false;
    }

    /// <summary>Counts the request for an impression, and reports it as missed when no ad is loaded.</summary>
    private static bool RequestImpression(AdUnitType type, FullScreenAd ad)
    {
        // Counted before the load check, so a missed opportunity is also a request.
        ZorpAnalytics.Instance.OnImpressionRequested(type);
        if (ad.IsLoaded())
            return true;

        ZorpAnalytics.Instance.LogMissedOpportunity(type);
        return false;
    }

    private bool AdmitInterstitial(bool ignoreConditions, bool isAppOpen, string tag)
    {
        if (_interstitialAd is null)
            return Refuse(ZorpLog.Info, "No registered Insterstitial Unit!", tag);
        // When ZorpReview claims this level, the ad gives way without a log line, unless the
        // request is for app open.
        if (ZorpReview.Instance.ShouldShowThisLevel() && !isAppOpen)
            return false;
        // With ignoreConditions the check is not run at all, so no list position moves and no
        // rewarded video is swapped in. Pacing refusals come before RequestImpression and are not
        // counted as requested impressions.
        if (!ignoreConditions && !_adConditions.AreConditionsMet())
            return Refuse(ZorpLog.Info, "Interstitial conditions are not ready yet!", tag);

        return RequestImpression(AdUnitType.Interstitial, _interstitialAd)
            || Refuse(ZorpLog.Warn, "Interstitial is not ready to be displayed", tag);
    }

    private bool AdmitRewardedVideo(string tag)
    {
        if (_rewardedAd is null)
            return Refuse(ZorpLog.Warn, "No rewarded video ad registered!", tag);

        Zorp.Instance.GetCommandBuffer().OnShowRewarded();
        var elapsed = UnixTime.Now - _lastRewardedCalledFromClient;
        if (elapsed < RewardedCooldown)
        {
            // With 3000 of the 5000 milliseconds gone, 5 - 3 = 2 seconds are reported.
            var secondsLeft = RewardedCooldown / UnixTime.Second - elapsed / UnixTime.Second;
            return Refuse(ZorpLog.Warn, $"Please cool down! {secondsLeft} seconds Remaining", tag);
        }

        // Moves the mark to the time read above. This comes before the load check, so a request
        // that finds no ad starts the cooldown too, while one refused by the cooldown does not
        // extend it.
        _lastRewardedCalledFromClient += elapsed;
        return RequestImpression(AdUnitType.Rewarded, _rewardedAd) || Refuse(ZorpLog.Info, RewardedNotLoaded, tag);
    }

    private bool AdmitAppOpen(string tag)
    {
        if (_appOpenAd is null)
            return Refuse(ZorpLog.Info, "No registered AO Ad Unit!", tag);

        // Lose turns and the swap for a rewarded video apply here too; an ad that is not loaded is
        // refused without a log line.
        return _adConditions.AreConditionsMet()
            ? _appOpenAd.IsLoaded()
            : Refuse(ZorpLog.Info, "AO conditions are not ready yet!", tag);
    }

    private void CompleteInterstitial(bool shown, Action<bool> onComplete)
    {
        // An ad that was not shown leaves the interval and the count of interstitials alone.
        if (shown)
            _adConditions.InterstitialDisplayed();
        onComplete(shown);
    }
}
