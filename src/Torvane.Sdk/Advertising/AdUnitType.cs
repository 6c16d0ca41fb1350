namespace Torvane.Sdk.Advertising;

/// <summary>The ad formats.</summary>
public enum AdUnitType
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
