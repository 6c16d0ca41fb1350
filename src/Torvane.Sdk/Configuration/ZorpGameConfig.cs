using System;
using System.Collections.Generic;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Torvane.Platform;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Configuration;

/// <summary>The SDK's tuning values: a remote override, else the backend's value, else the default.</summary>
public sealed partial class ZorpGameConfig : AutoSingleton<ZorpGameConfig>
{
    private const int Unreadable = -1;

    private readonly Dictionary<string, string> _defaults = [];
    private readonly Dictionary<string, string> _remoteData = [];

    public void AddDefaults()
    {
        foreach (var (key, value) in ConfigDefaults.Values)
            _defaults[key] = value;
    }

    public Dictionary<string, string> GetRemoteData() => _remoteData;

    /// <summary>A value from the backend wins even when it is empty.</summary>
    public string GetValue(string key)
    {
        if (_remoteData.TryGetValue(key, out var value) || _defaults.TryGetValue(key, out value))
            return value;

        ZorpLog.Warn($"Requested key {key} was neither in Remote or defaults");
        return "";
    }

    public string GetStringValue(string key) => GetValue(key);

    public int GetIntValue(string key) => Parse(GetValue(key), ParseNumber<int>, Unreadable);

    /// <summary>Only the number 1 is true.</summary>
    public bool GetBoolValue(string key) => Parse(GetValue(key), ParseNumber<int>, Unreadable) == 1;

    public double GetDoubleValue(string key) => Parse(GetValue(key), ParseNumber<double>, Unreadable);

    public float GetFloatValue(string key) => Parse(GetValue(key), ParseNumber<float>, Unreadable);

    public T? GetJsonObject<T>(string key) =>
        Parse(GetValue(key), text => JsonSerializer.Deserialize<T>(text), default);

    public bool HasOverride(string overrideKey) => ReadOverride(overrideKey).Length > 0;

    /// <param name="overrideKey">Leave it out for a key that is its own override key.</param>
    public string GetStringValueWithOverride(string key, string? overrideKey = null) =>
        ReadOverride(overrideKey ?? key) is { Length: > 0 } text ? text : GetValue(key);

    /// <param name="overrideKey">Leave it out for a key that is its own override key.</param>
    public int GetIntValueWithOverride(string key, string? overrideKey = null) =>
        ReadOverride(overrideKey ?? key) is { Length: > 0 } text
            ? Parse(text, ParseNumber<int>, Unreadable)
            : GetIntValue(key);

    public bool HasStepbackRemoteConfigOverride() =>
        HasIntOverride(FirebaseRemoteConfigGlobalConfigKeys.StepbackConfigId);

    /// <summary>Whether the override is an integer other than -1, which stands for "none".</summary>
    internal static bool HasIntOverride(string overrideKey) =>
        int.TryParse(ReadOverride(overrideKey), out var value) && value != -1;

    private static string ReadOverride(string overrideKey)
    {
        try
        {
            return Outside.RemoteConfig.GetValue(overrideKey).StringValue;
        }
        catch (Exception)
        {
            return ""; // a service that is not available overrides nothing
        }
    }

    private static T ParseNumber<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private static T Parse<T>(string text, Func<string, T> parse, T fallback, [CallerMemberName] string tag = "")
    {
        try
        {
            return text.Length == 0 ? fallback : parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            ZorpLog.Exception(error, tag);
            return fallback;
        }
    }
}
