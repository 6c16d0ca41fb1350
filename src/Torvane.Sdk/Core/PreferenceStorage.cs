using System;
using Torvane.Engine.Storage;

namespace Torvane.Sdk.Core;

/// <summary>The preference store, saved after every change.</summary>
public sealed class PreferenceStorage : AutoSingleton<PreferenceStorage>
{
    public bool HasKey(string key) => Preferences.Has(key);

    public string GetString(string key, string fallback = "") => Preferences.GetText(key, fallback);

    public int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Preferences.GetFloat(key, fallback);

    public void SetString(string key, string value) => Change(() => Preferences.SetText(key, value));

    public void SetInt(string key, int value) => Change(() => Preferences.SetInt(key, value));

    public void SetFloat(string key, float value) => Change(() => Preferences.SetFloat(key, value));

    public void Delete(string key) => Change(() => Preferences.Delete(key));

    private static void Change(Action change)
    {
        change();
        Preferences.Flush();
    }
}
