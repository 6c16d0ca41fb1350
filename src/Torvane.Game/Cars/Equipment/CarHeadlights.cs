/*
 * Sets up the car's light once, on start, and leaves it alone afterwards. Outside the cases below,
 * the light keeps the enabled state it came with.
 */
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Cars.Equipment;

/// <summary>Switches a car's headlight by the platform and the kind of level.</summary>
public sealed class CarHeadlights : Component
{
    public int androidLightLayers { get; init; } = Layers.Mask(GameLayers.Traffic, GameLayers.Wreck);
    public int zeroLevelLayers { get; init; } = GameLayers.RoadMask;

    protected override void OnStart()
    {
        var light = Owner.Require<Light>();
        var onAndroid = Outside.Platform == RuntimePlatform.Android;
        if (onAndroid)
            light.CullingMask = androidLightLayers;

        // A race or police chase wins over the scene check. Otherwise, in the last scene by index,
        // the road mask replaces the Android one and the light is on except on Android.
        if (LevelManager.IsRace || ModeState.PoliceChaseEnabled)
            light.Enabled = false;
        else if (SceneLoader.ActiveIndex == SceneLoader.Count - 1)
            (light.CullingMask, light.Enabled) = (zeroLevelLayers, !onAndroid);
    }
}
