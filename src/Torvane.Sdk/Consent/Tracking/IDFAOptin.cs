using System;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Holds the opt-in set of this run and tells who listens when a popup opens or closes.</summary>
public sealed class IDFAOptin : AutoSingleton<IDFAOptin>
{
    private IDFAOptin() => Data = ZorpGameConfig.Instance.CachedOptinConfig;

    public event Action? OnIDFAOptinPopupShown;
    public event Action? OnIDFAOptinPopupClosed;

    /// <summary>Taken once, from the configuration's cached set, when this holder is made.</summary>
    public Optin? Data { get; }

    public static string GetPrefKey(string testId) => "test" + testId;

    public bool IsShowing() => IDFAOptinUI.Instance is { } ui && ui.IsShowing();

    public void InvokePopupShown() => OnIDFAOptinPopupShown?.Invoke();

    public void InvokePopupClosed() => OnIDFAOptinPopupClosed?.Invoke();
}
