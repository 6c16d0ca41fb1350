using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Menus.Settings;

/// <summary>Takes out of the settings window what an iPhone has no use for.</summary>
public sealed class SettingsPanelPlatformCorrector : Component
{
    /// <summary>Hides them on every platform.</summary>
    public bool ManualHideButtons { get; init; }

    public required IReadOnlyList<SceneObject> ObjectsToHide { get; init; }

    protected override void OnCreated()
    {
        if (!ManualHideButtons && Outside.Platform != RuntimePlatform.IPhone)
            return;

        foreach (var unwanted in ObjectsToHide)
            unwanted.SetActive(false);
    }
}
