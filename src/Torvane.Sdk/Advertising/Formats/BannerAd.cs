/*
 * Tracks whether a banner is meant to be on screen and tells the game when to make room for it or
 * take the room back. Show only sets the flag; OnBannerShowing follows when an ad loads while the
 * flag is set.
 */
using System;
using Torvane.Platform.Advertising;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>The strip at the foot of the screen.</summary>
public abstract class BannerAd(IAdFormat ads, string adUnit) : AdBase(ads, adUnit)
{
    private const float Height = 50f; // density-independent pixels

    /// <summary>
    /// Static, so listeners hear of every banner and must unsubscribe themselves; Destroy does not
    /// clear it.
    /// </summary>
    public static event Action? OnBannerShowing;

    public static event Action? OnBannerHiding;

    /// <summary>Told the height at the next load, and then forgotten.</summary>
    public Action<float>? OnAdShown { get; set; }

    protected bool IsShowing { get; private set; }

    public override void Show() => IsShowing = true;

    public virtual void Hide() => StopShowing();

    public override void Destroy()
    {
        base.Destroy();
        OnAdShown = null;
        StopShowing();
    }

    protected override void OnAdLoadedCallback()
    {
        OnAdShown?.Invoke(Height);
        OnAdShown = null;
        if (IsShowing)
            OnBannerShowing?.Invoke();
    }

    protected override void OnAdFailedCallback()
    {
        base.OnAdFailedCallback();
        // IsShowing stays as it is, so the next successful load raises OnBannerShowing again.
        OnBannerHiding?.Invoke();
    }

    private void StopShowing()
    {
        IsShowing = false;
        // Raised even if the banner was not showing, so listeners must cope with repeats.
        OnBannerHiding?.Invoke();
    }
}
