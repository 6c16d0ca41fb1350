using Torvane.Platform.Advertising;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>An interstitial that is shown as the app opens.</summary>
public abstract class AOAd(IFullScreenAds ads, string adUnit, bool autoFetch) : InterstitialAd(ads, adUnit, autoFetch);
