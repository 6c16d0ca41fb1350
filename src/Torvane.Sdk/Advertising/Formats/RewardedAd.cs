/*
 * Tracks whether a rewarded request is still pending: Request raises the flag, and the loaded or
 * failed callback lowers it, in both cases before the base class reacts. A derived class
 * translates service reports into these callbacks.
 */
using System;
using Torvane.Platform.Advertising;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>A full-screen ad that the player watches for a reward.</summary>
public abstract class RewardedAd(IFullScreenAds ads, string adUnit, bool autoFetch)
    : FullScreenAd(ads, adUnit, autoFetch)
{
    /// <summary>
    /// Static, so a handler stays subscribed when the ad object is replaced.
    /// </summary>
    public static event Action? OnRewardedLoaded;

    public bool IsFetching { get; private set; }

    public override void Request()
    {
        IsFetching = true;
        base.Request();
    }

    protected override void OnAdLoadedCallback()
    {
        IsFetching = false;
        OnRewardedLoaded?.Invoke();
        base.OnAdLoadedCallback();
    }

    protected override void OnAdFailedCallback()
    {
        IsFetching = false;
        base.OnAdFailedCallback();
    }

    protected void OnAdFailedToPlayCallback()
    {
        Complete(false);
        AutoRequest();
    }
}
