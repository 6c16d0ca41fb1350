using Torvane.Engine.Scenes;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A bar over the game that leads to the system's tracking settings.</summary>
public sealed class IDFAOptinBanner : Component
{
    /// <summary>Opens the system's tracking settings, which this platform does not have.</summary>
    public void OnSettingsButton() => DeviceUtils.GoToTrackingSettings();

    public void OnCloseButton() => IDFAOptinUI.Instance?.DisableAll();
}
