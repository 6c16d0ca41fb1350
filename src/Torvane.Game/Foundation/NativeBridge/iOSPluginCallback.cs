/*
 * Turns each incoming message into the matching event, which does nothing while it has no
 * subscriber. Other code reaches the receiver through a static property that may be null.
 */
using System;
using System.Globalization;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.NativeBridge;

/// <summary>Receives the native side's messages about the app's state, and raises them as events.</summary>
public sealed class iOSPluginCallback : BehaviourSingleton<iOSPluginCallback>
{
    public event Action? ApplicationUnfocused;

    public event Action? ApplicationFocused;

    public event Action? ApplicationForegrounded;

    public event Action? ApplicationBackgrounded;

    public event Action<int>? ApplicationStateReceived;

    public static iOSPluginCallback? Inscance => Instance;

    /// <summary>
    /// The text is parsed only when someone subscribes; then one that is not a whole number throws.
    /// </summary>
    public void OnApplicationCurrentState(string state) =>
        ApplicationStateReceived?.Invoke(int.Parse(state, CultureInfo.InvariantCulture));

    public void OnApplicationBackground() => ApplicationBackgrounded?.Invoke();

    public void OnApplicationForeground() => ApplicationForegrounded?.Invoke();

    public void OnApplicationBeginFocus() => ApplicationFocused?.Invoke();

    public void OnApplicationLostFocus() => ApplicationUnfocused?.Invoke();

    /// <summary>
    /// Uses the overload without a callback name, so the answer does not ask for another answer.
    /// </summary>
    public void CallBack(string message) => iOSPlugin.ShowAlert(nameof(CallBack), message);
}
