using System;
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Sdk.Consent.Regions;

/// <summary>A downloaded text in the preferences, with the local date on which it was stored.</summary>
internal sealed record DailyValue(string Key, string DateKey)
{
    public string? Stored => Preferences.Has(Key) ? Preferences.GetText(Key) : null;

    /// <summary>Never true when debugging, so that every start asks the server.</summary>
    public bool IsFresh => !App.IsDebug && Stored is not null
        && DateTime.TryParse(Preferences.GetText(DateKey), CultureInfo.InvariantCulture, out var date)
        && date.Date == App.Now.Date;

    public void Store(string value)
    {
        Preferences.SetText(Key, value);
        Preferences.SetText(DateKey, App.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        Preferences.Flush();
    }
}
