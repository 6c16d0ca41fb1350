using System;
using Torvane.Platform.Advertising;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>An ad that covers the game, and that can load its successor by itself.</summary>
public abstract class FullScreenAd(IFullScreenAds ads, string adUnit, bool autoFetch) : AdBase(ads, adUnit)
{
    /// <summary>Raised once per show, and then cleared: true when it was shown or, if rewarded, earned.</summary>
    public event Action<bool>? OnComplete;

    public event Action? OnShowing;

    public bool IsLoaded() => ads.IsReady(AdUnit);

    /// <summary>Never true: the game does not run while one of these is on screen.</summary>
    public bool IsShowing() => false;

    public override void Request()
    {
        StartLoadTimer();
        ads.Load(AdUnit);
    }

    public override void Show()
    {
        OnShowing?.Invoke();
        ads.Show(AdUnit);
    }

    public override void Destroy()
    {
        base.Destroy();
        OnComplete = null;
        OnShowing = null;
    }

    protected void AutoRequest()
    {
        if (autoFetch)
            StartBackoff();
    }

    protected void Complete(bool completed)
    {
        var handlers = OnComplete;
        OnComplete = null;
        handlers?.Invoke(completed);
    }

    protected override void OnAdFailedCallback()
    {
        CountFailure();
        AutoRequest();
        base.OnAdFailedCallback();
    }
}
