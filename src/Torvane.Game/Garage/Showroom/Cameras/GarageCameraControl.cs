/*
 * Moves the menu's camera in two stages on each frame: the pivot LookAt and its child CameraPoint
 * ease towards places set by the current view's offsets, and then the camera chases CameraPoint
 * and looks at the pivot. Turning the pivot in the skins view thus swings the camera round the
 * car. Frames do nothing until CheckTarget has stored a car, which it refuses to do before the
 * boot wait is over; ForceMovePosition skips the easing.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>Carries the menu's camera between the lobby, the garage and the skins view, where it orbits.</summary>
public sealed class GarageCameraControl : GarageWidget
{
    private const float BootSeconds = 0.1f;
    private const float FollowRate = 55f; // per second
    private const float FullRateDistance = 5f;
    private const float IdleOrbitDrag = 2f; // per second

    private SceneObject? _targetCar;
    /// <summary>
    /// The eased angles last given to the pivot; Turn continues from these and does not read the
    /// pivot back.
    /// </summary>
    private Vector3 _angles = Orbit.Rest;
    private bool _isInitialized;

    public required GarageTypeSwitcher Switcher { get; init; }

    public required GarageCarSwipe SwipeControl { get; init; }

    /// <summary>The other rig on the same pivot, which knows what cars are near it.</summary>
    public required Camera_Garage RowCamera { get; init; }

    public required SceneObject LookAt { get; init; }

    /// <summary>The child of the pivot that the camera follows.</summary>
    public required SceneObject CameraPoint { get; init; }

    public required CameraStateOffsets LobbyOffset { get; init; }

    public required CameraStateOffsets GarageOffset { get; init; }

    public required CameraStateOffsets SkinModeOffset { get; init; }

    public required Orbit Orbit { get; init; }

    public CameraStateOffsets GetOffset() =>
        !Switcher.ShowsGarage ? LobbyOffset : garageMenu.SkinMode ? SkinModeOffset : GarageOffset;

    public void CheckTarget()
    {
        // Calls that come before the boot wait ends are dropped; WaitForBoot makes up for them
        // with its own call.
        if (!_isInitialized)
            return;
        _targetCar = garageMenu.Models.Of(GarageMenu.SelectedCar)?.Owner ?? throw new InvalidOperationException(
            $"No car in list; CarVisual({garageMenu.Models.Models.Count}); "
            + $"GarageMenu.SelectedCar = {GarageMenu.SelectedCar?.Name}");
    }

    public void ForceMovePosition()
    {
        if (garageMenu.Models.Of(GarageMenu.SelectedCar) is not { } model)
            return;
        // A share of 1 puts both points at their goals at once, and they must be there before the
        // camera copies them.
        MoveCameraTargetPoints(model.Owner, 1f);
        Owner.Position = CameraPoint.Position;
        Owner.LookAt(LookAt.Position);
    }

    protected override void OnEnabled()
    {
        StartRoutine(WaitForBoot());
        garageMenu.MoveCamera += CheckTarget;
    }

    // The scene's first pictures must not be taken from nowhere.
    protected override void OnStart() => ForceMovePosition();

    protected override void OnDisabled()
    {
        StopAllRoutines();
        garageMenu.MoveCamera -= CheckTarget;
    }

    protected override void OnFrame()
    {
        if (_targetCar is null)
            return;
        MoveCameraTargetPoints(_targetCar, GetOffset().Speed * GameTime.Delta);
        if (Switcher.ShowsGarage && garageMenu.SkinMode)
            RotateCamera();
        else
            ReturnCameraRotation();
        MoveCameraToPoint();

        if (Switcher.ShowsGarage && !garageMenu.SkinMode && !mainPanel.isRunGame)
            RowCamera.HideFarCars();
        else
            _targetCar.SetActive(true);
    }

    private static Vector3 GetAdditionalPosToCamera() => Vector3.Left * GarageMenu.SelectedCar!.Size;

    private IEnumerable<Wait> WaitForBoot()
    {
        yield return Wait.RealSeconds(BootSeconds);
        _isInitialized = true;
        CheckTarget();
        ForceMovePosition();
    }

    private void MoveCameraTargetPoints(SceneObject car, float share)
    {
        var offsets = GetOffset();
        LookAt.Position = Vector3.LerpClamped(LookAt.Position, car.Position + offsets.LookAtOffset, share);
        // Local to the pivot, so that the point keeps its offset while the pivot turns; the
        // selected car's Size pushes it further left.
        CameraPoint.LocalPosition =
            Vector3.LerpClamped(CameraPoint.LocalPosition, offsets.CameraOffset + GetAdditionalPosToCamera(), share);
    }

    /// <summary>
    /// Without a finger down the strength is 1 - 2 × Delta, which is 0.96 for a frame of 0.02 s.
    /// </summary>
    private void RotateCamera() =>
        Turn(Orbit.AnglesFor(SwipeControl.MousPos), SwipeControl.MousDown ? 1f : 1f - IdleOrbitDrag * GameTime.Delta);

    private void ReturnCameraRotation()
    {
        // Clearing the drag here makes the next visit to the skins view start from rest.
        SwipeControl.MousPos = Vector2.Zero;
        Turn(Orbit.Rest, 1f);
    }

    private void Turn(Vector3 target, float strength) => LookAt.EulerAngles =
        _angles = Vector3.LerpClamped(_angles, target, strength * Orbit.Sensitivity * GameTime.Delta);

    private void MoveCameraToPoint()
    {
        // The pull weakens near the goal: the urge is 1 at 5 units, 0.625 at 2.5 and 0.25 on
        // arrival. In a frame of 0.02 s, 2.5 units give a share of 0.625 × 55 × 0.02, about 0.69.
        var urge = Scalar.Lerp(0.25f, 1f, Vector3.Distance(Owner.Position, CameraPoint.Position) / FullRateDistance);
        Owner.Position = Vector3.LerpClamped(Owner.Position, CameraPoint.Position, urge * FollowRate * GameTime.Delta);
        Owner.LookAt(LookAt.Position);
    }
}
