/*
 * Works out where the chase camera stands, how it tilts and how wide it sees. In a late frame
 * FollowCarState first smooths the back-off, engine power, brake and ceiling limits, and Chase
 * then reads them to move the anchor, set the field of view and turn the anchor with the wheel's
 * jolts and the car's lean. SetDefaultValues has to run before that, as it picks the rest height
 * and tilt. The ceiling flags are static, so a roof trigger sets them without a reference to the
 * camera.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Cameras;

// The view from behind: low and close under power, high and far when others give chase.
public sealed partial class CameraScript
{
    private const float LowestHeight = 3.5f; // above the car
    private const float OpenCeiling = 28f;
    private const float LowCeiling = 5f;
    private const float OpenDistance = 11.9f;
    private const float DistanceUnderCeiling = 9.5f;
    private const float RaceFieldOfView = 70f;

    private static readonly Quaternion ChaseTilt = new(0.1435171f, 0f, 0f, 0.9896473f);
    private static readonly Quaternion SkylineTilt = new(0.04754231f, 0f, 0f, 0.9988692f);

    private float _restHeight;
    private Quaternion _restTilt;
    private Quaternion _tilt;
    private float _offsetZ;
    private float _enginePowerSmooth;
    private float _accelerationEffectSmooth = 3.5f;
    private float _brakeSmooth;
    private float _previousJitter;
    private float _jitterSmooth;

    /// <summary>Whether the camera is under a roof.</summary>
    public static bool camera_ceiling { get; set; }

    public static bool camera_ceiling_minor { get; set; }

    /// <summary>The height of one of the player's wheels in its arch.</summary>
    public static float wheel_jitter { get; set; }

    public static float blur_strength_smooth { get; private set; }

    public float offsetZDefault { get; private set; } = OpenDistance;
    public float ceiling_max { get; private set; } = 20f;
    public float acceleration_effect { get; init; } = 3.5f;
    public float move_forward_with_power { get; init; } = 1f;
    public float move_forward_with_power_maximum { get; init; } = 4.5f;

    /// <summary>How far the camera has backed off: 1 is the whole of the two offsets.</summary>
    public float chase_cam_pos { get; private set; }

    public float chase_cam_pos_minimum { get; set; }
    public float chase_cam_offset_y { get; init; } = 12f;
    public float chase_cam_offset_z { get; init; } = -39f;
    public float chase_cam_offset_y_mul { get; private set; } = 1f;
    public float chase_cam_offset_z_mul { get; private set; } = 1f;

    /// <summary>The pitch of the wide view, in degrees.</summary>
    public float chase_cam_rot { get; private set; } = 22f;

    /// <summary>The back-off per unit that the last car trails the player.</summary>
    public float chase_cam_close_up_mul { get; private set; } = 0.02f;

    public float wheel_jitter_power { get; set; }

    /// <summary>How fast the shake follows the wheel, at low and at high speed.</summary>
    public Vector2 wheel_jitter_smooth { get; init; } = new(1f, 3.9f);

    public int opponentCount { get; private set; } = 1;

    private float Speed => _control.speed_smooth;

    private float WideHeight => chase_cam_offset_y * chase_cam_offset_y_mul;

    /// <summary>Resets the chase view, and after a death goes back to where it was.</summary>
    public void SetDefaultValues()
    {
        var carHeight = _target.Get<RendererProvider>()?.Component.Mesh?.Bounds.Size.Y ?? 0f;
        // Cars from 1.5 to 3.6 high rest between 3.7 and 8. The power below 1 lifts low cars
        // early: at 2.55, halfway, the height is already about 7.1.
        _restHeight = 3.7f + 4.3f * MathF.Pow(Scalar.InverseLerp(1.5f, 3.6f, carHeight), 0.35f);
        _tilt = _restTilt = SceneLoader.ActiveName.Contains("2077") ? SkylineTilt : ChaseTilt;
        // The flags are static and outlive this component, so one still set from an earlier scene
        // would hold the new camera low.
        camera_ceiling = camera_ceiling_minor = false;
        _brakeSmooth = 0f;
        // A race halves the wide offsets, by default to 6 up and 19.5 back, and the back-off is
        // whole with a car 25 units behind instead of 50.
        if (LevelManager.IsRace)
        {
            (chase_cam_rot, chase_cam_close_up_mul) = (17.5f, 0.04f);
            chase_cam_offset_y_mul = chase_cam_offset_z_mul = 0.5f;
        }

        RestoreAfterDeath();
    }

    /// <summary>How far the last of all driven cars trails the player.</summary>
    private float FarthestBehind()
    {
        var farthest = 0.001f;
        foreach (var car in _pool.AllCars)
        {
            if (car.Exists())
                farthest = MathF.Max(farthest, _target.Position.Z - car.Owner.Position.Z);
        }

        return farthest;
    }

    private void FollowCarState(float elapsed)
    {
        // At 0.02 per unit, a car 25 units behind asks for 0.5. The value may pass 1 here, as
        // NextChasePosition and AccelerationFOV limit it themselves.
        var backOff = MathF.Max(FarthestBehind() * chase_cam_close_up_mul, chase_cam_pos_minimum);
        chase_cam_pos = Scalar.Lerp(chase_cam_pos, backOff, 10f * elapsed);

        _accelerationEffectSmooth = _control.accelerate
            ? Scalar.Lerp(_accelerationEffectSmooth, acceleration_effect, 10f * elapsed)
            : Scalar.Lerp(_accelerationEffectSmooth, 0f, 2f * elapsed);
        var power = MathF.Max(_accelerationEffectSmooth, _control.engine_power_current);
        _enginePowerSmooth = Scalar.Lerp(_enginePowerSmooth, power, 20f * elapsed);
        _brakeSmooth = Scalar.Lerp(_brakeSmooth, _control.brake, elapsed);

        if (camera_ceiling)
        {
            // Ducking runs ten times as fast as rising again, so the camera gets low soon after
            // the car enters and comes up gently once the flag clears.
            ceiling_max = Scalar.Lerp(ceiling_max, LowCeiling, 7f * elapsed);
            offsetZDefault = Scalar.Lerp(offsetZDefault, DistanceUnderCeiling, 3f * elapsed);
            chase_cam_pos = Scalar.Lerp(chase_cam_pos, 0f, elapsed);
        }
        else
        {
            ceiling_max = Scalar.Lerp(ceiling_max, OpenCeiling, 0.7f * elapsed);
            offsetZDefault = Scalar.Lerp(offsetZDefault, OpenDistance, 0.7f * elapsed);
        }
    }

    private void Chase(float elapsed)
    {
        var place = _looker.Position = _anchor.Position = NextChasePosition(elapsed);
        // Zero at height 10 on the centre line, and 0.3 at height 4, where the tilt's X goes three
        // tenths of the way to 0.1. Speed then takes off up to 0.033, reached at 200.
        var levelling = MathF.Abs(MathF.Max(0.02f * place.X, 0.5f - 0.05f * place.Y));
        _tilt.X = Scalar.Lerp(_restTilt.X, 0.1f, levelling) - 0.033f * Scalar.Clamp01(0.005f * Speed);
        // Used by the next call, as the position is already set. The distance grows by half up to
        // speed 10: 11.9 becomes 17.85.
        _offsetZ = offsetZDefault * (1f + 0.5f * Scalar.Clamp01(0.1f * Speed));
        AccelerationFOV();
        if (camera_normal_lerp > 0.001f)
            _anchor.Rotation = ShakeEffects();
    }

    private Vector3 NextChasePosition(float elapsed)
    {
        var (from, car) = (_anchor.Position, _target.Position);
        var (backOff, braking) = (Scalar.Clamp01(chase_cam_pos), _brakeSmooth * Speed);

        // Power, braking and sideways distance lower the camera: a tall car's 8 + 1, less 0.81 *
        // 3.5 for power, gives about 6.2. The first term of the maximum is the floor, 3.5 above
        // the car when nobody trails.
        var crouch = 0.81f * _enginePowerSmooth + 0.06f * braking + MathF.Min(MathF.Abs(0.5f * from.X), 5f);
        var height = MathF.Max(car.Y + Scalar.Lerp(LowestHeight, WideHeight, backOff), _restHeight + 1f - crouch);

        var lunge = move_forward_with_power * MathF.Min(_enginePowerSmooth, move_forward_with_power_maximum);
        var closer = MathF.Max(MathF.Sqrt(MathF.Abs(0.75f * from.X)), lunge) + 0.1f * braking;
        // X and Y ease towards their targets, but Z is set outright, since easing it would let a
        // fast car draw away. The ceiling caps the target height, not the present one, so the
        // camera sinks under a roof instead of jumping.
        return new Vector3(
            Scalar.Lerp(from.X, car.X, 8f * elapsed),
            Scalar.Lerp(from.Y, MathF.Min(ceiling_max, height), 9f * elapsed),
            car.Z + backOff * chase_cam_offset_z * chase_cam_offset_z_mul - _offsetZ + closer);
    }

    private void AccelerationFOV()
    {
        var narrow = 43f + 6f * MathF.Min(chase_cam_pos * chase_cam_pos, 1f);
        // Without braking or back-off, the rush is 0.4 up to speed 40, for 47 degrees, and 1 at
        // speed 100, for 53. Braking takes it down again.
        var rush = MathF.Max(0.01f * Speed, 0.4f) - 0.01f * Speed * _brakeSmooth;
        var target = Scalar.Lerp(narrow, 53f, rush) + 5f * _control.acceleration;
        if (_drag is not null)
            target = Scalar.Lerp(RaceFieldOfView, target, _drag.ToNormal);
        _camera.FieldOfView = Scalar.Lerp(_camera.FieldOfView, target, 2f * GameTime.Delta);
    }

    private Quaternion ShakeEffects()
    {
        var follow = Scalar.Lerp(wheel_jitter_smooth.X, wheel_jitter_smooth.Y, MathF.Pow(0.007f * Speed, 3f));
        var jolt = (wheel_jitter - _previousJitter) * wheel_jitter_power;
        _jitterSmooth = Scalar.Lerp(_jitterSmooth, jolt, GameTime.Delta * follow) * (_drag?.IntroToDrag ?? 1f);
        _previousJitter = wheel_jitter;

        var wideTilt = Quaternion.Euler(chase_cam_rot, 0f, 0f);
        // Rising blends in the wide pitch: at 6 of 12 units up, half of it. Chase rebuilds X in
        // each frame, so the blend doesn't pile up there.
        if (opponentCount > 1 && RunState.ControlAllowed)
            _tilt = Quaternion.LerpClamped(_tilt, wideTilt, _anchor.Position.Y / WideHeight);

        BlurWithSpeed();
        // A quaternion and its negative are the same rotation. Keeping W from being negative stops
        // the signs of X and Z, and so the lean, from flipping.
        var car = _target.Rotation.W < 0f ? -_target.Rotation : _target.Rotation;
        return new Quaternion(
            _tilt.X + 0.15f * car.X + MathF.Abs(_jitterSmooth),
            _tilt.Y,
            _tilt.Z + 0.075f * car.Z + _jitterSmooth,
            MathF.Abs(_anchor.Rotation.W));
    }

    private void BlurWithSpeed()
    {
        // At speed 100 the rush is about 0.74, which squares to 0.55. Nitro counts by its excess
        // over 1, and replaces the rush only when larger, even with the throttle released.
        var rush = _control.accelerate ? MathF.Min(0.0075f * Speed - 0.0095f, 0.75f) : 0f;
        var strength = MathF.Max(rush * rush, _control.nitro_boost - 1f);
        var blur = blur_strength_smooth = Scalar.Lerp(blur_strength_smooth, strength, 5f * GameTime.Delta);
        _vignette.Intensity = Scalar.Lerp(0.12f, 0.49f, blur);
        _vignette.Blur = Scalar.Lerp(0.1f, 0.49f, blur);
        _vignette.ChromaticAberration = Scalar.Lerp(0.15f, 3.5f * FirebaseParameters.PostProcessAberration, blur);
    }
}
