/*
 * Moves the camera once the player is no longer alive: to a place beside or above a wreck, or
 * slowly round behind a car that has won. CameraDeathMode has to be called at the death, since it
 * picks the side and stores the poses that SetDefaultValues later puts back. ShowEnding then runs
 * in the late frames and asks WreckPlace or VictoryPlace where to go.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Cameras;

// The views of a wreck and of a win.
public sealed partial class CameraScript
{
    private const float VictoryDrift = 0.02f; // the share of the way that the view moves in a frame
    private const string LeftHandedScene = "city2_overcast";

    private static readonly Vector3 BesideWreck = new(2.3f, 5f, -10f);
    private static readonly Vector3 AboveWreck = new(0.1f, 7f, 0.3f);

    private float _endingSeconds;
    private Vector3 _deathOffset = BesideWreck;
    private Vector3 _deathOffsetHome = BesideWreck;
    private Action? _restore;

    /// <summary>The layers that block the view of a wreck.</summary>
    public int cam_collision_mask { get; init; }

    public void CameraDeathMode()
    {
        _endingSeconds = 0f;
        _deathOffset = _deathOffsetHome = BesideWreck with { X = BesideWreck.X * Scalar.Sign(Rng.Range(-1f, 1f)) };
        (_camera.FieldOfView, _vignette.Intensity, _vignette.ChromaticAberration, _vignette.Blur) = _defaults;

        var anchor = (_anchor.Position, _anchor.Rotation);
        var looker = (_looker.Position, _looker.Rotation);
        var weight = camera_normal_lerp;
        // The locals hold copies taken now, so later frames can move both objects without changing
        // what is put back.
        _restore = () =>
        {
            _anchor.SetPose(anchor.Position, anchor.Rotation);
            _looker.SetPose(looker.Position, looker.Rotation);
            camera_normal_lerp = weight;
        };
    }

    private void RestoreAfterDeath()
    {
        if (_restore is null)
            return;

        Log.Info("reset cam transforms");
        _restore();
    }

    private void ShowEnding(float elapsed)
    {
        _endingSeconds += elapsed;
        // For a wreck the share grows to 1 within a second, after which the view keeps to its
        // place. For a win it is at most 0.02 of the way still left, taken anew in each frame.
        var share = Scalar.SmoothStep(0f, 1f, _endingSeconds) * (RunState.Victory ? VictoryDrift : 1f);
        _looker.Position = _anchor.Position = RunState.Victory
            ? Vector3.LerpClamped(_looker.Position, VictoryPlace(), share)
            : Vector3.LerpClamped(_anchor.Position, WreckPlace(elapsed), share);
        _looker.LookAt(_lookTarget.Position);
        _anchor.Rotation = Quaternion.LerpClamped(_anchor.Rotation, _looker.Rotation, share);
    }

    private Vector3 VictoryPlace()
    {
        var side = SceneLoader.ActiveName == LeftHandedScene ? 1f : -1f;
        return new Vector3(_target.Position.X - 5f * side, 1.5f, _target.Position.Z - 15f);
    }

    private Vector3 WreckPlace(float elapsed)
    {
        var (car, reach) = (_target.Position, 1.2f * _deathOffsetHome.Length());
        var blocked = PhysicsWorld.CastAtScenery(
            car + Vector3.Up, _deathOffsetHome - Vector3.Up, reach, cam_collision_mask, out _);
        // A blocked view jumps straight above the car, as easing there would show the obstacle
        // meanwhile; a clear one drifts back to the side.
        _deathOffset = blocked ? AboveWreck : Vector3.LerpClamped(_deathOffset, _deathOffsetHome, elapsed);
        return car + _deathOffset;
    }
}
