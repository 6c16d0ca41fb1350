/*
 * Hands out one format object for each ad slot and answers the remaining mediation calls locally.
 * Loading, showing and reporting happen inside those format objects; this class keeps only the ad
 * units and the user id, which the debugger line prints. Consent flags and tracked events go to
 * the journal and have no effect on which ads show.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Platform.Advertising;
using Torvane.Platform.Local.Reporting;

namespace Torvane.Platform.Local.HouseAds;

/// <summary>Fills every ad slot with one of the game's own cards, which pay nothing.</summary>
internal sealed class HouseAdMediation : IAdMediation
{
    public const string NetworkName = "house";

    private const string Service = "ads";

    private readonly HouseFullScreenAds _interstitial = new("INTER", HouseCard.InterstitialResource);
    /// <summary>
    /// Rewards makes a finished card report RewardReceived before Hidden; the other two full-screen
    /// formats report only Hidden.
    /// </summary>
    private readonly HouseFullScreenAds _rewarded = new("REWARDED", HouseCard.RewardedResource) { Rewards = true };
    private readonly HouseFullScreenAds _appOpen = new("APPOPEN", HouseCard.InterstitialResource);
    private readonly HouseBannerAds _banner = new("BANNER");
    private IReadOnlyList<string>? _adUnits;
    private string _userId = "";

    public event Action? Initialized;

    public string PlatformName => NetworkName;

    public string CountryCode => "";

    public IFullScreenAds Interstitial => _interstitial;

    public IFullScreenAds Rewarded => _rewarded;

    public IFullScreenAds AppOpen => _appOpen;

    public IBannerAds Banner => _banner;

    public IAdFormat MediumRectangle { get; } = new HouseBannerAds("MREC");

    public void Initialize(string sdkKey, IReadOnlyList<string> adUnits)
    {
        // The field is null only until the first call, so Initialized is raised once and a later
        // call just replaces the list. The event is read when the posted action runs, so a handler
        // added right after this call is still reached.
        if (_adUnits is null)
            MainThread.Post(() => Initialized?.Invoke());
        _adUnits = adUnits;
    }

    public void SetUserId(string userId) => _userId = userId;

    public void SetHasUserConsent(bool consent) => WriteFlag("has_user_consent", consent);

    public void SetDoNotSell(bool doNotSell) => WriteFlag("do_not_sell", doNotSell);

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? data) =>
        AnalyticsJournal.Write(Service, name, data is null ? null : AnalyticsJournal.Texts(data));

    public void ShowMediationDebugger() => Log.Info(
        $"House ads: user '{_userId}', units [{string.Join(", ", _adUnits ?? [])}], loaded: " +
        $"interstitial {_interstitial.LoadedCount}, rewarded {_rewarded.LoadedCount}, app-open {_appOpen.LoadedCount}");

    private static void WriteFlag(string name, bool value) =>
        AnalyticsJournal.Write(Service, name, [new("value", value ? 1 : 0)]);
}
