using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Settings;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>Switches the garage's extra light off on Android, if the player has asked for that.</summary>
public sealed class GarageLightOptimize : Component
{
    protected override void OnStart()
    {
        if (Outside.Platform == RuntimePlatform.Android && !GameSettings.LightInGarage)
            Owner.SetActive(false);
    }
}
