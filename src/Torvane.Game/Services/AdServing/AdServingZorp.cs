/*
 * Carries one rewarded ad from offer to payout. Construction reports whether an ad is loaded, Show
 * asks for silence and requests the ad, and the SDK's callback ends the silence, reports the
 * outcome and, on success only, queues the reward through MainThreadAction. A cancelled ad raises
 * neither EndServing nor the success callback.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Services.Analytics;
using Torvane.Sdk.Advertising;

using static Torvane.Game.Services.Analytics.AppMetricaAnalytic;

namespace Torvane.Game.Services.AdServing;

/// <summary>Shows and reports a rewarded ad. The game hears back a frame later, and only of a reward.</summary>
public sealed class AdServingZorp : RewardedAdServing
{
    private readonly AdsStateSetter _silentMode = new();
    private readonly AppMetricaEventSender _analytics = AppMetricaEventSender.Instance;
    private readonly string _rewardedPlace;

    public AdServingZorp(Action sucsessShowed, string rewardedPlace) : base(sucsessShowed)
    {
        _rewardedPlace = rewardedPlace;
        // Availability is sampled once, here, so merely building an instance sends an event,
        // whether or not Show follows.
        var result = ZorpAds.Instance.IsRewardedLoaded() ? AdResultAvailable.success : AdResultAvailable.not_available;
        _analytics.SendAdsAvailable(AdType.rewarded, rewardedPlace, result);
    }

    /// <summary>Only a mark: the ad is served the same way with or without it.</summary>
    public bool IsSkipable { get; private set; }

    public AdServingZorp SetAsSkipable()
    {
        IsSkipable = true;
        return this;
    }

    public override void Show()
    {
        Log.Info("StartShow");
        // AdsStateSetter ignores the request when SilentAds is off, and the later Deactivate then
        // does nothing.
        if (ZorpAds.Instance.IsRewardedLoaded())
            _silentMode.Activate();
        _analytics.SendAdsStarted(AdType.rewarded, _rewardedPlace, AdResultStart.start);
        ZorpAds.Instance.ShowRewardedVideo(OnAdsShowed, _rewardedPlace);
    }

    private void OnAdsShowed(bool success)
    {
        _silentMode.Deactivate();
        var result = success ? AdResultWatch.watched : AdResultWatch.canceled;
        _analytics.SendAdsWatch(AdType.rewarded, _rewardedPlace, result);
        if (success && MainThreadAction.Instance.Exists())
            MainThreadAction.Do(GrantReward);
    }

    private void GrantReward()
    {
        OnEndServing();
        // SucsessShowed is read only now, so a callback replaced after Show is the one that runs.
        SucsessShowed();
    }
}
