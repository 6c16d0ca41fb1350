using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Storage;
using Torvane.Platform;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Threshold = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Threshold;

namespace Torvane.Sdk.Analytics.Conversion;

/// <summary>Keeps, in the preferences, the sums by which the backend rates a new install.</summary>
public sealed class ConversionValueTracker : AutoSingleton<ConversionValueTracker>
{
    private const string SumRevenueKey = "Zorp.CVT.T";
    private const string SumIAPRevenueKey = "Zorp.CVT.TIAP";
    private const string IAPCurrencyKey = "Zorp.CVT.IAPC";
    private const string SumLevelEventsKey = "Zorp.CVT.Lvl";
    private const string SumSuccessfulLevelEventsKey = "Zorp.CVT.SLvl";

    private static readonly Dictionary<AdUnitType, (string Revenue, string Impressions)> FormatKeys = new()
    {
        [AdUnitType.Banner] = ("Zorp.CVT.B", "Zorp.CVT.I.B"),
        [AdUnitType.Interstitial] = ("Zorp.CVT.I", "Zorp.CVT.I.I"),
        [AdUnitType.Rewarded] = ("Zorp.CVT.R", "Zorp.CVT.I.R"),
    };

    public float GetSumRevenue() => Preferences.GetFloat(SumRevenueKey);

    public float GetSumRevenue(AdUnitType format) => Preferences.GetFloat(FormatKeys[format].Revenue);

    public int GetImpressions(AdUnitType format) => StoredCount(FormatKeys[format].Impressions);

    public int GetSumLevelEvents() => StoredCount(SumLevelEventsKey);

    public int GetSumSuccessfulLevelEvents() => StoredCount(SumSuccessfulLevelEventsKey);

    public string GetIAPCurrency() => Preferences.GetText(IAPCurrencyKey);

    public float GetIAPRevenue() => Preferences.GetFloat(SumIAPRevenueKey);

    public void OnLevel(LevelStatus status)
    {
        if (status == LevelStatus.Success)
            Count(SumSuccessfulLevelEventsKey);
        Count(SumLevelEventsKey);
        Preferences.Flush();
        RequestConversionValue();
    }

    public void OnSessionChange() => RequestConversionValue();

    public void OnImpression(AdUnitType format, float revenue)
    {
        Add(SumRevenueKey, revenue);
        if (FormatKeys.TryGetValue(format, out var keys))
        {
            Count(keys.Impressions);
            Add(keys.Revenue, revenue);
        }

        OnRevenueChanged();
    }

    public void OnInAppPurchase(double revenue, string currency)
    {
        Add(SumIAPRevenueKey, revenue);
        Preferences.SetText(IAPCurrencyKey, currency);
        OnRevenueChanged();
    }

    /// <summary>On the first day, reports each revenue threshold that the install has reached, once.</summary>
    public void TrySendCPAEvents()
    {
        if (UnixTime.Now - ZorpAnalytics.Instance.UserData.FirstTouchTimestamp >= UnixTime.Day)
            return;

        var thresholds = ZorpGameConfig.Instance.CachedDunvarThresholds ?? [];
        var reached = thresholds.Select(EventIfReached).OfType<CPAEvent>().ToList();
        if (reached.Count > 0)
            ZorpLog.Debug($"Gathered ${reached.Count} CPA events:");
        foreach (var cpaEvent in reached)
        {
            var name = $"ad_whale_d0_pct_t{cpaEvent.Name}";
            if (cpaEvent.Sent)
            {
                ZorpLog.Debug($"{name} was already sent before");
                continue;
            }

            ZorpLog.Debug($"Will be sending ${name}");
            ZorpAnalytics.Instance.LogGenericEvent(name);
            Outside.SocialEvents.LogAppEvent(name);
            cpaEvent.Sent = true;
        }
    }

    // A count at an int's end stays there rather than turning below nought.
    private static void Count(string key)
    {
        var count = StoredCount(key);
        Preferences.SetInt(key, count == int.MaxValue ? count : count + 1);
    }

    /// <summary>
    /// A count as stored, which only grows from nought: one below it, or one that is no whole number, is taken as 0,
    /// stored so and told, as the stored log level is.
    /// </summary>
    private static int StoredCount(string key)
    {
        if (!Preferences.Has(key))
            return 0;
        var stored = Preferences.GetInt(key, -1);
        var isWhole = stored == Preferences.GetInt(key, 0);
        if (isWhole && stored >= 0)
            return stored;

        var what = isWhole ? $"{key} {stored}" : $"{key} is not a whole number";
        StorageTrouble.OutOfRange(Preferences.FilePath, $"{what}, taken as 0");
        Preferences.SetInt(key, 0);
        return 0;
    }

    private static void Add(string key, double amount) =>
        Preferences.SetFloat(key, (float)(Preferences.GetFloat(key) + amount));

    private static void RequestConversionValue() => _ = ZorpGameConfig.Instance.GetAndSetConversionValue();

    private void OnRevenueChanged()
    {
        Preferences.Flush();
        TrySendCPAEvents();
        RequestConversionValue();
    }

    private CPAEvent? EventIfReached(Threshold threshold) =>
        double.TryParse(threshold.Value, NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
        && (double)GetIAPRevenue() + GetSumRevenue() >= value
        && int.TryParse(threshold.Percentile, NumberStyles.Any, CultureInfo.InvariantCulture, out var percentile)
            ? new CPAEvent(StringUtils.ToText(percentile * 100L))
            : null;

    /// <summary>The event of one threshold, which remembers whether it was ever sent.</summary>
    private sealed record CPAEvent(string Name)
    {
        public bool Sent
        {
            get => Preferences.GetInt(Key) == 1;
            set => Preferences.SetInt(Key, value ? 1 : 0);
        }

        private string Key => $"Zorp.CPA.Sent.{Name}";
    }
}
