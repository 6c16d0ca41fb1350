using System;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.Devices;

namespace Torvane.Platform.Local.Devices;

/// <summary>Describes the desktop as a phone: the window is its screen, and each home folder is a device.</summary>
internal sealed class LocalDevice : IDeviceDescription
{
    private const float PhoneHeightInches = 5f;

    public string BundleId => "com.qelt.torvane";

    public string AppVersion => App.Version;

    public long BuildNumber => 1;

    public string EngineVersion => App.Version;

    /// <summary>A hash, so that it is stable without giving away the names that it is made from.</summary>
    public string UniqueIdentifier => field ??= Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + HomeFolder.Root)).AsSpan(0, 16));

    public string Model => "Desktop";

    public string OperatingSystem => "Android OS 14";

    public string Language => CultureInfo.GetCultureInfo(App.UserLocale.Split('-')[0]) is { Name.Length: > 0 } culture
        ? culture.EnglishName
        : "English";

    public string? Locale => App.UserLocale.Length > 0 ? App.UserLocale.Replace('-', '_') : null;

    public string? Carrier => null;

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount => Environment.ProcessorCount;

    public int ProcessorFrequency => 0;

    public ScreenMetrics Screen =>
        new(App.ScreenSize.Width, App.ScreenSize.Height, App.ScreenSize.Height / PhoneHeightInches);

    public bool IsAppInstalled(string appId) => appId == BundleId;

    public void StartBackgroundService(string url, string data) => Log.Info("A desktop has no background service.");
}
