using System;
using System.Collections.Generic;

namespace Torvane.Platform.Advertising;

/// <summary>The ad mediation service. Every notification arrives on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised when the service is ready to load ads.</summary>
    event Action? Initialized;

    /// <summary>What the service is called in revenue reports.</summary>
    string PlatformName { get; }

    string CountryCode { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    IBannerAds Banner { get; }

    IAdFormat MediumRectangle { get; }

    void Initialize(string sdkKey, IReadOnlyList<string> adUnits);

    void SetUserId(string userId);

    void SetHasUserConsent(bool consent);

    void SetDoNotSell(bool doNotSell);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? data);

    void ShowMediationDebugger();
}
