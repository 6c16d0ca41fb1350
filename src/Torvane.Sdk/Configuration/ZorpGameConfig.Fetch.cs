/*
 * Requests the configuration and spreads the answer over the cached properties. Init must run
 * before Fetch, as it connects the transport and loads the defaults. Fetch builds the request at
 * once but sends it from the advertising id callback, and Transport then calls
 * OnGetGameConfigSuccess or OnGetGameConfigError. Both end in FinishFetch, so listeners of
 * GameConfigFetched can go on without a backend too.
 */
using System;
using System.Collections.Generic;
using System.Text.Json;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Qelt.Io.GameConfig.Proto.Config.V6.Services;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration.Backend;
using Torvane.Sdk.Configuration.Stepback;
using Torvane.Sdk.Core;
using Torvane.Sdk.Startup;
using ServerConfig = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config;
using Threshold = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Threshold;

namespace Torvane.Sdk.Configuration;

/// <summary>The one round trip that fetches the configuration, and what is kept of its answer.</summary>
public sealed partial class ZorpGameConfig
{
    private const int SampledStepbackId = 99;

    /// <summary>Raised after every answer or failure, and by an offline start, so possibly more than once.</summary>
    public event Action? GameConfigFetched;

    public GameConfigGRPCClient Transport { get; } = new();

    /// <summary>
    /// Also true after a failure: it tells that a fetch has ended, not that the backend answered.
    /// </summary>
    public bool GameConfigInitialized { get; private set; }

    /// <summary>
    /// Null until an answer is read; a failed request leaves it as it was.
    /// </summary>
    public StepbackConfig? CachedStepbackConfig { get; private set; }

    public IReadOnlyList<Threshold>? CachedDunvarThresholds { get; private set; }

    public Optin? CachedOptinConfig { get; set; }

    public ConsentResponse? CachedGDPRConsentResponse { get; private set; }

    public void Init()
    {
        Transport.Init(Settings.Instance.GameConfigHost);
        AddDefaults();
    }

    /// <summary>Sends the request as soon as the advertising id is known.</summary>
    public void Fetch()
    {
        // An eligible request carries the stepback id 0, because the override and the sampling
        // mark that would give another id also rule out eligibility.
        var request = DeviceIdentity.Stamp(new GetConfigRequest
        {
            StepbackConfigId = ChooseStepbackId(),
            EligibleForStepbackSampling = ZorpAnalytics.Instance.IsFirstSession
                && !Preferences.Has(Constants.WasStepbackSamplingUser)
                && !HasStepbackRemoteConfigOverride(),
        });
        // The identifier is stored before sending, because StepbackReader compares it when the
        // answer arrives.
        Zorp.Instance.RequestAdvertisingIdentifier(id =>
        {
            request.AdvertisingId = id;
            ZorpAnalytics.Instance.SetAdvertisingIdentifier(id);
            _ = Transport.RequestGameConfigAsync(request, OnGetGameConfigSuccess, OnGetGameConfigError);
        });
    }

    /// <summary>
    /// Raises the event without setting GameConfigInitialized, unlike FinishFetch.
    /// </summary>
    internal void RaiseGameConfigFetched() => GameConfigFetched?.Invoke();

    /// <summary>
    /// The override beats the sampling mark, which beats 0. An override of "12" sends 12 even for a
    /// user sampled before.
    /// </summary>
    private int ChooseStepbackId()
    {
        if (HasStepbackRemoteConfigOverride())
        {
            return GetIntValueWithOverride(
                GlobalConfigKeys.StepbackConfigId, FirebaseRemoteConfigGlobalConfigKeys.StepbackConfigId);
        }

        if (!Preferences.Has(Constants.WasStepbackSamplingUser))
            return 0;

        ZorpLog.Debug(
            "Setting stepback config (because user was stepback sampling user before and session num is " +
            $"{ZorpAnalytics.Instance.UserData.AmountSession})) ID from ZorpGameConfig to {SampledStepbackId}",
            nameof(Fetch));
        return SampledStepbackId;
    }

    private void OnGetGameConfigSuccess(ServerConfig answer)
    {
        // Must come first, since the steps below read these values through the getters. Keys
        // missing from the answer keep their earlier value.
        foreach (var (key, value) in answer.Game?.Values ?? [])
            _remoteData[key] = value;
        ZorpLog.Debug(JsonSerializer.Serialize(_remoteData));
        ZorpLog.Debug(answer);
        CachedDunvarThresholds = [.. answer.Thresholds];

        // Read without overrides: only the backend's value or the default can force a level.
        var isLoggingForced = GetBoolValue(GlobalConfigKeys.ForceLogLevel);
        ZorpLog.Level = isLoggingForced ? ForcedLogLevel() : LogLevel.Error;
        // Written when nothing is forced as well, so an earlier forced level does not stay stored.
        PreferenceStorage.Instance.SetInt(Constants.ConfigLogLevel, (int)ZorpLog.Level);
        if (isLoggingForced)
            ZorpLog.Debug("You're an admin. How cool is that?");

        var stepback = StepbackReader.TryRead(answer.Stepback, this, isLoggingForced);
        CachedStepbackConfig = stepback ?? StepbackReader.GetDefaultStepbackConfig();
        // From now on ChooseStepbackId sends SampledStepbackId, unless an override applies, and
        // the user is no longer eligible for sampling.
        if (stepback is not null && answer.Stepback.Sampled)
            PreferenceStorage.Instance.SetInt(Constants.WasStepbackSamplingUser, 1);

        if (GetIntValueWithOverride(GlobalConfigKeys.FirebaseRemoteConfigCheck) is var check and not 0)
            ZorpLog.Warn($"FirebaseRemoteConfigCheck: {check}");
        // An answer without these parts leaves the earlier ones in place.
        CachedGDPRConsentResponse = answer.Gdpr ?? CachedGDPRConsentResponse;
        CachedOptinConfig = answer.Optin ?? CachedOptinConfig;
        FinishFetch();
    }

    /// <summary>
    /// Also runs when OnGetGameConfigSuccess throws, after some of its steps may have taken effect.
    /// </summary>
    private void OnGetGameConfigError()
    {
        ZorpLog.Warn("GameConfig fetch failed");
        // Replaces any earlier opt-in with one empty configuration and one empty text.
        CachedOptinConfig = new Optin { Configs = { new OptinConfig() }, Texts = { new OptinText() } };
        FinishFetch();
    }

    // An admin's answer may name a level past the last, meaning everything, or below the first, which would hide
    // even the errors: each end stands for what lies past it. Told whatever the level in force.
    private LogLevel ForcedLogLevel()
    {
        var level = GetIntValue(GlobalConfigKeys.LogLevel);
        // Relies on Error being numerically no higher than Debug; Math.Clamp throws if the bounds
        // are reversed.
        var kept = Math.Clamp(level, (int)LogLevel.Error, (int)LogLevel.Debug);
        if (kept != level)
        {
            var told = $"No log level is {level}, taken as {(LogLevel)kept}";
            Log.Warning(ZorpLog.Format(nameof(ForcedLogLevel), "WARN", told));
        }

        return (LogLevel)kept;
    }

    private void FinishFetch()
    {
        // Set before the event, so that handlers already see it as true.
        GameConfigInitialized = true;
        RaiseGameConfigFetched();
    }
}
