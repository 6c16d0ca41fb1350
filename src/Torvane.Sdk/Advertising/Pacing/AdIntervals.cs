using System;
using System.Collections.Generic;
using System.Text.Json;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Advertising.Pacing;

/// <summary>Picks the interval between interstitials from the configured lists; a list's last entry stays on.</summary>
internal static class AdIntervals
{
    private static readonly Dictionary<AdIntervalConfig, Schedule> Schedules = new()
    {
        [AdIntervalConfig.TimeBased] = new(
            GlobalConfigKeys.AdIntervalDaysConfig, "Days since first_open", a => a.GetDaysPassedSinceInstall()),
        [AdIntervalConfig.SessionBased] = new(
            GlobalConfigKeys.AdIntervalSessionsConfig, "Number of Sessions", a => a.UserData.AmountSession, First: 1),
        [AdIntervalConfig.AdsBased] = new(
            GlobalConfigKeys.AdIntervalAdsConfig, "Number of inters", a => a.UserData.AmountInterstitialImpressions),
        [AdIntervalConfig.SessionAdBased] = new(
            GlobalConfigKeys.AdIntervalSessionAdsConfig, "Number of inters", a => a.SessionInterCount),
    };

    public static int GetCurrentAdInterval()
    {
        var config = ZorpGameConfig.Instance;
        var kind = (AdIntervalConfig)config.GetIntValueWithOverride(GlobalConfigKeys.AdIntervalConfigId);
        if (Schedules.TryGetValue(kind, out var schedule) && ReadList(schedule.Key) is [_, ..] intervals)
        {
            var count = schedule.Count(ZorpAnalytics.Instance);
            ZorpLog.Debug($"{kind}: {schedule.Label}: {count}");
            return intervals[Math.Clamp(count - schedule.First, 0, intervals.Length - 1)];
        }

        return config.GetIntValueWithOverride(
            GlobalConfigKeys.InterstitialIntervalSeconds,
            FirebaseRemoteConfigGlobalConfigKeys.InterstitialIntervalSeconds);
    }

    /// <summary>Whatever is not a JSON list of integers counts as an empty one.</summary>
    public static int[] ReadList(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<int[]>(ZorpGameConfig.Instance.GetStringValueWithOverride(key)) ?? [];
        }
        catch (JsonException error)
        {
            ZorpLog.Debug(error);
            return [];
        }
    }

    /// <summary>A list of intervals, the count that walks through it, and the count of its first entry.</summary>
    private sealed record Schedule(string Key, string Label, Func<ZorpAnalytics, int> Count, int First = 0);
}
