/*
 * Stands in for the ad service and lets the test play its part. The SDK gets the formats through
 * the interface properties, while the test holds the same objects as Format to send reports and
 * payments and to read the counters. Loading and showing are only counted; no event follows until
 * the test raises it.
 */
namespace Torvane.Tests;

/// <summary>A mediation service that does nothing by itself: the test decides what becomes of every ad.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    public event Action? Initialized;

    public Format Inter { get; } = new("inter");

    public Format Video { get; } = new("rewarded");

    public Format Strip { get; } = new("banner");

    public string PlatformName => "scripted";

    public string CountryCode => "FR";

    public IFullScreenAds Interstitial => Inter;

    public IFullScreenAds Rewarded => Video;

    /// <summary>
    /// Typed by its interface alone, unlike the three formats above, so a test must cast it to send
    /// reports.
    /// </summary>
    public IFullScreenAds AppOpen { get; } = new Format("open");

    public IBannerAds Banner => Strip;

    public IAdFormat MediumRectangle { get; } = new Format("mrec");

    public void BecomeReady() => Initialized?.Invoke();

    /// <summary>
    /// Does not raise Initialized; BecomeReady does, at the moment the test chooses.
    /// </summary>
    public void Initialize(string sdkKey, IReadOnlyList<string> adUnits) { }

    public void SetUserId(string userId) { }

    public void SetHasUserConsent(bool consent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? data) { }

    public void ShowMediationDebugger() { }

    /// <summary>One format with one unit, which counts what is asked of it.</summary>
    internal sealed class Format(string unit) : IFullScreenAds, IBannerAds
    {
        private bool _isReady;

        public event Action<AdReport>? Reported;

        public event Action<string, AdInfo>? RevenuePaid;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public string? Ceiling { get; private set; }

        public void Report(AdReportKind kind, double revenue = 0, string? otherUnit = null)
        {
            // Set before the event, so a handler that asks IsReady at once gets true. Reports of
            // other kinds leave the flag as it is.
            _isReady |= kind == AdReportKind.Loaded;
            Reported?.Invoke(new AdReport(kind, new AdInfo(otherUnit ?? unit, "F") { Revenue = revenue }));
        }

        public void Pay(double revenue) =>
            RevenuePaid?.Invoke(unit, new AdInfo(unit, "F") { Revenue = revenue, NetworkName = "net" });

        /// <summary>
        /// Keeps only the latest parameter, as "key=value".
        /// </summary>
        public void SetExtraParameter(string adUnit, string key, string value) => Ceiling = $"{key}={value}";

        public void Load(string adUnit) => Loads++;

        public bool IsReady(string adUnit) => _isReady;

        /// <summary>
        /// Uses the ad up: the format is ready again only after another Loaded report.
        /// </summary>
        public void Show(string adUnit) => (_isReady, Shows) = (false, Shows + 1);

        public void Create(string adUnit) { }

        public void Hide(string adUnit) { }

        public void Destroy(string adUnit) { }
    }
}
