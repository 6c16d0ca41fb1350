/*
 * Moves a pivot along the row of cars and lets the camera follow a child of that pivot. The garage
 * menu's MoveCamera event starts a routine that carries the pivot to the selected car, along with
 * one that either orbits it in the skins view or turns it back to rest outside that view. Each
 * physics step then brings the camera to the child's position and aims it at the pivot. The
 * routines share the pivot and the stored angles, and stop when the component is disabled.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>
/// A camera rig that runs along the row of cars and orbits one in the skins view. Enable either this or
/// <see cref="GarageCameraControl"/>, which then borrows <see cref="HideFarCars"/>.
/// </summary>
public sealed class Camera_Garage : GarageWidget
{
    private const float Step = GameTime.PhysicsStep;
    private const float ShownReach = 10f; // along the row
    private const float SeenReach = 1.5f;
    private const float BrakingDistance = 3f;
    private const float ArrivalDistance = 0.005f;
    private const float TopSpeedFactor = 5f;
    private const float LowestPivot = -2.5f;
    private const float HighestPivot = 4f;
    private const float GripRate = 5f; // per second
    private const float ReleaseRate = 2f;
    private const float StrongestReturn = 1.5f;
    private const float RestTolerance = 0.01f; // degrees

    private Routine? _moving;
    private Routine? _rotating;
    private Routine? _stabilizing;
    /// <summary>
    /// The pivot's angles as last set by Turn, which keeps both in step; the routines start from
    /// here instead of reading them back from the scene.
    /// </summary>
    private Vector3 _angles = Orbit.Rest;

    /// <summary>Which place of the pivot is asked for.</summary>
    public enum Camera_prop
    {
        CamPos = 0,
        SimplePos = 1,
        SkinModePos = 2,
    }

    public required GarageCarSwipe garageCarSwipe { get; init; }

    /// <summary>The pivot. Its parent's axes are those of the row.</summary>
    public required SceneObject LookAtTarget { get; init; }

    /// <summary>The child of the pivot that the camera follows.</summary>
    public required SceneObject PositionTarget { get; init; }

    public required Orbit Orbit { get; init; }

    public Vector3 Simple_CameraOffset { get; init; }

    public Vector3 SkinMode__CameraOffset { get; init; }

    public float cameraSpeed { get; init; } = 20f;

    public bool CameraLerp { get; init; }

    private IReadOnlyList<CarVisual_garage> CarVisual => garageMenu.Models.Models;

    /// <summary>
    /// Falls back to 0 when the selected car has no model, also for an empty list, so callers that
    /// index with the result need at least one model.
    /// </summary>
    public int GetSelectedCarPositionID()
    {
        for (var i = 0; i < CarVisual.Count; i++)
        {
            if (CarVisual[i].props == GarageMenu.SelectedCar)
                return i;
        }

        return 0;
    }

    /// <summary>
    /// Follows the car in X and Z, but the height comes from the offset alone and is held between
    /// -2.5 and 4. With an offset height of 0 and a mesh top of 1.5, the simple view puts the pivot
    /// at 0.45. SimplePos gives that view even in the skins mode.
    /// </summary>
    public Vector3 GetPosition(int index, Camera_prop prop)
    {
        var car = CarVisual[index].Owner;
        var bounds = car.Require<MeshRenderer>().Mesh!.Bounds;
        var offset = prop != Camera_prop.SimplePos && garageMenu.SkinMode
            ? SkinMode__CameraOffset + new Vector3(0f, 0.55f * bounds.Max.Y, 0.05f * bounds.Size.Z)
            : Simple_CameraOffset + new Vector3(0f, 0.3f * bounds.Max.Y, 0f);
        return (car.Position + offset) with { Y = Scalar.Clamp(offset.Y, LowestPivot, HighestPivot) };
    }

    /// <summary>Shows only the cars near the pivot, and marks the one before it as seen.</summary>
    public void HideFarCars()
    {
        for (var i = 0; i < CarVisual.Count; i++)
        {
            var (model, car) = (CarVisual[i].Owner, CarVisual[i].props);
            // Inactive bonus cars are passed over, so their visibility is not touched and they are
            // not marked as seen.
            if (car is { isBonus: true, isActive: false })
                continue;
            var distance = MathF.Abs(model.LocalPosition.Z - LookAtTarget.LocalPosition.Z);
            model.SetActive(distance <= ShownReach);
            // A car 12 units from the pivot is hidden, one 5 units away is only shown, and one 1
            // unit away is also marked as seen, once.
            if (distance >= SeenReach || car.Notifications.UserSeeThisCar)
                continue;
            car.Notifications.SeeThisCar();
            garageMenu.UpdateCurrentCarButton(car);
        }
    }

    public void SetCameraPositionToSelectedCar()
    {
        LookAtTarget.Position = GetPosition(GetSelectedCarPositionID(), Camera_prop.CamPos);
        // The pivot has to be placed first, because PositionTarget is its child and moves with it.
        Owner.Position = PositionTarget.Position;
        HideFarCars();
    }

    public void MoveCamera()
    {
        // Both rotation routines end by themselves when the mode changes, so each is started only
        // if it is not running already. The move is restarted each time, so that speed and braking
        // begin afresh for the new car.
        if (garageMenu.SkinMode && _rotating is not { IsRunning: true })
            _rotating = StartRoutine(CameraRotate());
        else if (!garageMenu.SkinMode && _stabilizing is not { IsRunning: true })
            _stabilizing = StartRoutine(CameraRotate_Stabil());
        _moving?.Stop();
        _moving = StartRoutine(CameraMove());
    }

    protected override void OnEnabled()
    {
        garageMenu.MoveCamera += MoveCamera;
        // Disabling stops all routines, so enabling has to start the move again.
        MoveCamera();
    }

    protected override void OnStart() => SetCameraPositionToSelectedCar();

    protected override void OnDisabled()
    {
        garageMenu.MoveCamera -= MoveCamera;
        StopAllRoutines();
    }

    protected override void OnPhysicsStep()
    {
        // Without CameraLerp the share is 1, and the camera jumps to its target in every step.
        var share = CameraLerp ? cameraSpeed * Step : 1f;
        Owner.Position = Vector3.LerpClamped(Owner.Position, PositionTarget.Position, share);
        Owner.LookAt(LookAtTarget.Position);
    }

    private IEnumerable<Wait> CameraMove()
    {
        // The models may not be there yet, and GetPosition needs one to index.
        yield return Wait.Until(() => CarVisual.Count > 0);
        var (speed, braking) = (0f, 1f);
        for (var distance = float.MaxValue; distance >= ArrivalDistance;)
        {
            // Looked up in every step, so a change of selection or mode during the move is
            // followed.
            var target = GetPosition(GetSelectedCarPositionID(), Camera_prop.CamPos);
            distance = Vector3.Distance(LookAtTarget.Position, target);
            // Slows in proportion to the distance left: at 1.5 units the pivot moves at half its
            // speed.
            if (distance < BrakingDistance)
                braking = distance / BrakingDistance;
            if (speed < TopSpeedFactor * cameraSpeed)
                speed += cameraSpeed * Step;
            HideFarCars();
            // Braking alone would only creep ever nearer, so the last 0.005 is covered in one go,
            // and the loop then ends.
            LookAtTarget.Position = distance < ArrivalDistance
                ? target
                : Vector3.MoveTowards(LookAtTarget.Position, target, speed * braking * Step);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerable<Wait> CameraRotate()
    {
        for (var grip = 1f; garageMenu.SkinMode;)
        {
            // Grip decides how strongly the pivot follows the swipe. Once released, it fades from
            // 1 to 0 in half a second, so the turn runs out gently; pressing restores it in a
            // fifth of a second.
            grip = Scalar.Clamp01(grip + (garageCarSwipe.MousDown ? GripRate : -ReleaseRate) * Step);
            Turn(Orbit.AnglesFor(garageCarSwipe.MousPos), grip * Orbit.Sensitivity * Step);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerable<Wait> CameraRotate_Stabil()
    {
        // Clears the last swipe, so the next skins view does not start from the old drag.
        garageCarSwipe.MousPos = Vector2.Zero;
        for (var pull = 0f; !garageMenu.SkinMode && _angles != Orbit.Rest;)
        {
            // The pull grows by 2 a second and reaches its limit of 1.5 after 0.75 seconds, which
            // makes the return start softly.
            pull = MathF.Min(pull + ReleaseRate * Step, StrongestReturn);
            var hasArrived = Vector3.Distance(_angles, Orbit.Rest) < RestTolerance;
            // Interpolation may never land exactly on the rest angles, yet the loop waits for
            // equality; within 0.01 degrees a share of 1 makes Turn assign them outright.
            Turn(Orbit.Rest, hasArrived ? 1f : pull * Orbit.Sensitivity * Step);
            yield return Wait.PhysicsStep;
        }
    }

    private void Turn(Vector3 target, float share) =>
        LookAtTarget.EulerAngles = _angles = share >= 1f ? target : Vector3.Lerp(_angles, target, share);
}
