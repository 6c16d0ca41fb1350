/*
 * Each application callback overwrites its own crash key with "True" or "False", so a report
 * carries the latest state, and the object outlives scene changes to keep listening.
 */
using Torvane.Engine.Scenes;
using Torvane.Platform;

namespace Torvane.Game.Services.Crashes;

/// <summary>Tells the crash reporter about focus, pause and quit.</summary>
public sealed class GameStateInformer : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnAppFocus(bool focused) => Set(CrashlyticsKeys.ApplicationFocus, focused);

    protected override void OnAppPause(bool paused) => Set(CrashlyticsKeys.ApplicationPause, paused);

    /// <summary>
    /// Only ever written as true, at quitting.
    /// </summary>
    protected override void OnAppQuit() => Set(CrashlyticsKeys.ApplicationQuit, true);

    private static void Set(string key, bool value) => Outside.Crashes.SetCustomKey(key, value.ToString());
}
