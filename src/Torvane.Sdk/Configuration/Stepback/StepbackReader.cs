/*
 * Turns the backend's stepback message into a StepbackConfig, with the CPM floors from the message
 * and the timeout and network lists from ZorpGameConfig. The backend's values must therefore be
 * stored there before TryRead is called. When TryRead gives null, the caller falls back on
 * GetDefaultStepbackConfig.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.Json;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Device;
using CPMThreshold = Qelt.Io.GameConfig.Proto.Stepback.V2.Resources.CPMThreshold;
using ServerStepback = Qelt.Io.GameConfig.Proto.Stepback.V2.Resources.Config;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>Builds the stepback configuration from the backend's answer and the configuration values.</summary>
internal static class StepbackReader
{
    /// <summary>
    /// The three default lists can share this one instance because the record cannot change.
    /// </summary>
    private static readonly StepbackConfigThreshold DefaultThreshold = new(Cpm: 0, Stepback: 3000);

    public static StepbackConfig GetDefaultStepbackConfig() => new()
    {
        BannerCPMThresholds = [DefaultThreshold],
        InterstitialCPMThresholds = [DefaultThreshold],
        RewardedCPMThresholds = [DefaultThreshold],
    };

    /// <summary>Null when the answer has no stepback, or when any piece of it cannot be read.</summary>
    public static StepbackConfig? TryRead(ServerStepback? answer, ZorpGameConfig config, bool enableLogging)
    {
        try
        {
            return answer is null ? null : Read(answer, config, enableLogging);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    private static StepbackConfig Read(ServerStepback answer, ZorpGameConfig config, bool enableLogging)
    {
        // Fetch stores the identifier before it sends the request, so it is known by the time an
        // answer is read.
        var isLat = ZorpAnalytics.Instance.UserData.AdvertisingIdentifier == AdvertisingIdFetcher.ZeroId;
        // The spreads run ReadThreshold at once, inside TryRead's try; a lazy sequence would throw
        // later, past its catch.
        return new StepbackConfig
        {
            IsUserLat = isLat,
            AdTimeout = config.GetIntValueWithOverride(GlobalConfigKeys.StepbackAdTimeout),
            EnableLogging = enableLogging,
            ExcludeNetworks = Networks(GlobalConfigKeys.StepbackExcludeNetworks),
            BannerLatRestrictedNetworks = Restricted(GlobalConfigKeys.StepbackBannerLatNetworks),
            InterstitialLatRestrictedNetworks = Restricted(GlobalConfigKeys.StepbackInterstitialLatNetworks),
            RewardedLatRestrictedNetworks = Restricted(GlobalConfigKeys.StepbackRewardedLatNetworks),
            BannerCPMThresholds = [.. answer.BannerCpmThresholds.Select(ReadThreshold)],
            InterstitialCPMThresholds = [.. answer.InterstitialCpmThresholds.Select(ReadThreshold)],
            RewardedCPMThresholds = [.. answer.RewardedCpmThresholds.Select(ReadThreshold)],
        };

        // Expects a JSON array of strings. An empty text is not JSON and throws, which discards
        // the whole configuration.
        List<string>? Networks(string key) =>
            JsonSerializer.Deserialize<List<string>>(config.GetStringValueWithOverride(key));

        List<string>? Restricted(string key) => isLat ? Networks(key) : [];
    }

    /// <summary>
    /// An unset proto string is empty and means a floor of 0. "1.5" reads as 1.5 whatever the
    /// device's culture.
    /// </summary>
    private static StepbackConfigThreshold ReadThreshold(CPMThreshold threshold) => new(
        threshold.Cpm.Length == 0 ? 0 : double.Parse(threshold.Cpm, CultureInfo.InvariantCulture), threshold.Stepback);
}
