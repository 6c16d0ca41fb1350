/*
 * Paces interstitials by three tests: the time since the last ads, a list that holds some back
 * after a lost level, and a list that now and then puts a rewarded video in their place.
 * AreConditionsMet runs them in that order and advances the list positions as it goes, so it
 * belongs to a real attempt to show an ad and not to a mere query. ZorpAds reports displayed ads
 * back here, and level outcomes come in through OnLevelSuccess and OnLevelFailed.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Advertising.Pacing;

/// <summary>Decides whether an interstitial may be shown now. Its counters start afresh with every launch.</summary>
public sealed class AdConditions
{
    private const string Tag = nameof(AreConditionsMet);

    /// <summary>
    /// Zero until the first display, so at the start the interval counts from the clock's zero.
    /// </summary>
    private float _lastInterstitialShownTime; // unscaled seconds
    private float _lastRewardedShownTime; // unscaled seconds
    /// <summary>
    /// Position in the RewardedInterConfig list; it moves on only with a swap.
    /// </summary>
    private int _currentInterRewardedIndex;
    private int _interImpressionsInRewardedInterval;
    private LevelStatus _lastLevelStatus = LevelStatus.Start;
    private int _lastLoseLevelIndex;

    private static ZorpGameConfig Config => ZorpGameConfig.Instance;

    /// <summary>May start a rewarded video in the interstitial's place, and then says no.</summary>
    public bool AreConditionsMet()
    {
        if (IsTooSoon())
            return false;

        var isBlocked = IsBlockedByLoseRule();
        if (TrySwapForRewarded(isBlocked))
            return false;

        ZorpLog.Debug(isBlocked ? "Lose Config: DON'T SHOW" : "Ad conditions pass");
        return !isBlocked;
    }

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public int GetCurrentAdInterval() => AdIntervals.GetCurrentAdInterval();

    public void InterstitialDisplayed()
    {
        _lastInterstitialShownTime = GameTime.RealTime;
        _interImpressionsInRewardedInterval++;
    }

    public void RewardedVideoDisplayed(bool completed)
    {
        // A video that ended without a reward starts no grace period.
        if (completed)
            _lastRewardedShownTime = GameTime.RealTime;
    }

    public void OnLevelSuccess()
    {
        _lastLevelStatus = LevelStatus.Success;
        _lastLoseLevelIndex = 0;
    }

    public void OnLevelFailed() => _lastLevelStatus = LevelStatus.Fail;

    private bool IsTooSoon()
    {
        var now = GameTime.RealTime;
        var interval = GetCurrentAdInterval();
        var grace = Config.GetIntValueWithOverride(
            GlobalConfigKeys.RewardedGraceSeconds, FirebaseRemoteConfigGlobalConfigKeys.RewardedGraceSeconds);
        ZorpLog.Debug(
            $"Checking Ad Conditions: Interval: {interval} Now: {now} Last Interstitial Time: " +
            $"{_lastInterstitialShownTime} Last Rewarded Time: {_lastRewardedShownTime}", Tag);

        var graceLeft = _lastRewardedShownTime + grace - now;
        var intervalLeft = _lastInterstitialShownTime + interval - now;
        if (graceLeft > 0)
            ZorpLog.Debug($"Rewarded Grace: {graceLeft}/{grace} seconds left", Tag);
        else if (intervalLeft >= 0)
            ZorpLog.Debug($"Inter Interval: {intervalLeft}/{interval} seconds left", Tag);
        // The limits differ: with an interstitial at 100 and an interval of 30, 130 is still too
        // soon, whereas a rewarded video at 100 with a grace of 10 no longer blocks at 110.
        return graceLeft > 0 || intervalLeft >= 0;
    }

    private bool IsBlockedByLoseRule()
    {
        var rules = AdIntervals.ReadList(GlobalConfigKeys.LoseInterConfig);
        if (rules.Length == 0 || _lastLevelStatus != LevelStatus.Fail)
            return false;

        // With the rules 0, 1 the first attempt after a loss is blocked and the second allowed,
        // then the list starts over; a won level puts the index back to 0.
        var isAllowed = rules[_lastLoseLevelIndex % rules.Length] != 0;
        // A turn that allows an ad is kept until there is one to show.
        if (!isAllowed || ZorpAds.Instance.IsInterstitialAvailable())
            _lastLoseLevelIndex++;
        if (isAllowed)
            ZorpLog.Debug("Lose Config: SHOW", Tag);
        return !isAllowed;
    }

    private bool TrySwapForRewarded(bool isBlocked)
    {
        var thresholds = AdIntervals.ReadList(GlobalConfigKeys.RewardedInterConfig);
        if (thresholds.Length == 0)
            return false;

        _currentInterRewardedIndex %= thresholds.Length; // the list may have become shorter
        var threshold = thresholds[_currentInterRewardedIndex];
        // A threshold below 1 acts as 1. With the list 3, 2 a rewarded video is due after three
        // interstitials, then after two, then after three again.
        var isDue = _interImpressionsInRewardedInterval >= Math.Max(threshold, 1)
            && ZorpAds.Instance.IsRewardedLoaded();
        // After a won level isBlocked is false anyway; otherwise the swap needs both an unblocked
        // turn and RewardedLoseConfig set to 1.
        var isAllowed = _lastLevelStatus == LevelStatus.Success
            || (!isBlocked && Config.GetIntValueWithOverride(GlobalConfigKeys.RewardedLoseConfig) == 1);
        if (!isDue || !isAllowed)
        {
            LogSwapState(isDue ? "InterRewarded: " : "InterRewarded: : ", threshold);
            return false;
        }

        _currentInterRewardedIndex = (_currentInterRewardedIndex + 1) % thresholds.Length;
        LogSwapState("Showing Rewarded instead of Interstitial: ", threshold);
        ZorpAds.Instance.ShowRewardedVideo(null, "sdk_interstitial");
        _interImpressionsInRewardedInterval = 0;
        return true;
    }

    private void LogSwapState(string prefix, int threshold) => ZorpLog.Debug(
        $"{prefix}Inters Watched since last interval rewarded: {_interImpressionsInRewardedInterval} Current inter " +
        $"config: {threshold} index: {_currentInterRewardedIndex} LastLevelStatus: {_lastLevelStatus}", Tag);
}
