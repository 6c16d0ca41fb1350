/*
 * Poses its own object every frame from one of two sources chosen by GarageMode: it eases toward
 * GarageCamTransform, or sits at the pose that OnStart recorded plus a sideways sine offset.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Lobby;

/// <summary>The classic main menu's camera: it sways gently, and glides to the garage's pose in garage mode.</summary>
public sealed class CameraMenu : Component
{
    private const float Follow = 10f; // share of the way per second
    private const float SwayRate = 0.2f; // radians per second
    private const float SwayReach = 0.15f; // world units

    private SceneObject? _originalPose;

    public required SceneObject GarageCamTransform { get; init; }

    public required SceneObject ui_main_menu { get; init; }

    public bool GarageMode { get; set; }

    public int VirtualWidth { get; init; } = 1920;

    public int VirtualHeight { get; init; } = 1080;

    protected override void OnStart()
    {
        _originalPose = new SceneObject("Cam original position")
        {
            Position = Owner.Position,
            Rotation = Owner.Rotation,
        }.Spawn();
        ui_main_menu.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (_originalPose is null)
            return;

        // At 60 frames a second this is 10/60, about 0.17; for frames of a tenth of a second or
        // longer, the cap at 1 stops the camera overshooting its target.
        var share = MathF.Min(1f, Follow * GameTime.Delta);
        var target = GarageMode ? GarageCamTransform : _originalPose;
        // The sway is added to the recorded position, not the current one, so it can't build up
        // from frame to frame.
        Owner.Position = GarageMode
            ? Vector3.Lerp(Owner.Position, GarageCamTransform.Position, share)
            : _originalPose.Position + new Vector3(MathF.Sin(SwayRate * GameTime.Time) * SwayReach, 0f, 0f);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target.Rotation, share);
    }
}
