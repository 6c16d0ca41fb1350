/*
 * Wires each button to one native call when the component starts, and shows the pause sign when
 * the callback receiver reports that the app went to the background. Values returned by the
 * battery calls are discarded, so pressing those buttons changes nothing on this panel.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Foundation.NativeBridge;

/// <summary>A panel for trying out the native bridge, one button for each call.</summary>
public sealed class UIPluginCaller : Component
{
    public required Button Alert { get; init; }
    public required Button AlertWithCallback { get; init; }
    public required Button BatteryStatus { get; init; }
    public required Button BatteryLevel { get; init; }
    public required Button Share { get; init; }
    public required Button WatchActive { get; init; }

    /// <summary>Shown when the app goes to the background.</summary>
    public required SceneObject PauseSign { get; init; }

    protected override void OnStart()
    {
        Alert.AddListener(() => iOSPlugin.ShowAlert("Alert", "A plain alert"));
        // The native side gets the method's name as text; nameof keeps it in step with a rename.
        AlertWithCallback.AddListener(
            () => iOSPlugin.ShowAlert("Alert", "An alert that answers", nameof(iOSPluginCallback.CallBack)));
        BatteryStatus.AddListener(() => iOSPlugin.GetBattryStatus());
        BatteryLevel.AddListener(() => iOSPlugin.GetBattryLevel());
        Share.AddListener(() => iOSPlugin.Share("Torvane", ""));
        WatchActive.AddListener(iOSPlugin.StartWatchActive);
        // Without a receiver at this moment the subscription is skipped and not tried again.
        iOSPluginCallback.Inscance?.ApplicationBackgrounded += ShowPause;
    }

    protected override void OnDestroyed() => iOSPluginCallback.Inscance?.ApplicationBackgrounded -= ShowPause;

    private void ShowPause() => PauseSign.SetActive(true);
}
