using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;

namespace Torvane.Game.Cars.Cameras;

/// <summary>A trigger under a roof, which keeps the chase camera low while the player's car is inside.</summary>
public sealed class CameraCeiling : Component
{
    /// <summary>Marks something too small for the camera to duck under.</summary>
    public bool minor_obstacle { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsPlayer(other))
            return;

        if (minor_obstacle)
            CameraScript.camera_ceiling_minor = true;
        else
            CameraScript.camera_ceiling = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            CameraScript.camera_ceiling = CameraScript.camera_ceiling_minor = false;
    }

    private static bool IsPlayer(Collider other) => other.Holder.Get<CarControl>() is { is_player: true };
}
