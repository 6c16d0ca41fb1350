/*
 * Runs the game camera from frame to frame. Construct must come first: it takes the camera and its
 * looker off the car, spawns the anchor and applies the defaults. OnLateFrame then smooths the
 * car's state, lets Chase or ShowEnding move the anchor, blends the camera to it, and lays the
 * race and cinematic views over the result. CollisionEffects runs beside this as a routine and
 * shifts the target that the death view looks at.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;
using Torvane.Sdk.Consent.Screens;

namespace Torvane.Game.Cars.Cameras;

/// <summary>Follows the player's car. Each view moves an anchor, and the camera blends between them.</summary>
public sealed partial class CameraScript : Component
{
    private const float CollisionLookSeconds = 0.5f; // of real time
    private const float OpeningFieldOfView = 20f;
    private const float VanFieldOfView = 90f;
    private const float HeavyCarBackOff = 0.2f;
    private const float MonsterWheelJitter = 0.5f;

    private static readonly Vector3 OpeningOffset = new(0f, 3.5f, 8.5f);

    private static bool? _allowCinematicCamera;

    private ICarRoster _pool = null!;
    private SceneObject _target = null!;
    private SceneObject _looker = null!;
    private SceneObject _lookTarget = null!;
    private SceneObject _lookTargetHome = null!;
    private SceneObject _anchor = null!;
    private CarControl _control = null!;
    private Camera _camera = null!;
    private VignetteEffect _vignette = null!;
    private DragView? _drag;
    private CinematicViews? _cinematic;
    private (float FieldOfView, float Intensity, float Aberration, float Blur) _defaults;
    private SceneObject? _lookedAt;
    private float _lookUntil;

    /// <summary>Whether the C key cycles through the cinematic views: in a debug launch until switched off.</summary>
    public static bool AllowCinematicCamera
    {
        get => _allowCinematicCamera ?? App.IsDebug;
        set => _allowCinematicCamera = value;
    }

    /// <summary>The weight of the chase view, which fades out under a cinematic one.</summary>
    public float camera_normal_lerp { get; private set; } = 1f;

    public void Construct(ICarRoster objectsPool, SceneObject car)
    {
        (_pool, _target) = (objectsPool, car);
        _looker = car.RequireChild("Camera_Lookat");
        _lookTarget = car.RequireChild("Camera_Lookat_Target");
        _lookTargetHome = _lookTarget.Parent!;
        // Freed from the car, so that its turns and jolts don't carry the camera along.
        Owner.SetParent(null);
        _looker.SetParent(null);

        _control = car.Require<CarControl>();
        _camera = Owner.Require<Camera>();
        _vignette = Owner.Require<VignetteEffect>();
        // Read before SuitCar changes the field of view, since CameraDeathMode puts these values
        // back.
        _defaults = (_camera.FieldOfView, _vignette.Intensity, _vignette.ChromaticAberration, _vignette.Blur);
        _enginePowerSmooth = _control.engine_power_current;
        opponentCount = objectsPool.AllCars.Count;
        Log.Info("Scene has two pairs of Camera_Lookat and Camera_Target. One from from opponent's car. Delete it.");

        Owner.Position = car.Position + OpeningOffset;
        _anchor = NewAnchor("Camera_Transform_Normal", Owner.Position);
        // Both views depend on the settings as they are now: a later change of
        // AllowCinematicCamera neither creates nor removes the cinematic one. DragView starts from
        // the camera's position, so that has to be set above.
        _drag = LevelManager.IsRace ? new DragView(_camera, _control) : null;
        _cinematic = AllowCinematicCamera ? new CinematicViews(_camera, _control) : null;
        SetDefaultValues();
        SuitCar(car.Require<Car>());
    }

    /// <summary>Lets the death view look at what was hit, for a moment.</summary>
    public IEnumerable<Wait> CollisionEffects(SceneObject? hit)
    {
        if (!hit.Exists() || !_lookTarget.Exists())
            yield break;

        // A routine already running reads the two fields afresh at each step, so a second hit only
        // changes its object and its end; two loops would fight over the target.
        var looking = _lookedAt is not null;
        (_lookedAt, _lookUntil) = (hit, GameTime.RealTime + CollisionLookSeconds);
        if (looking)
            yield break;

        // The target follows what was hit without becoming its child, as that may be pooled or destroyed meanwhile.
        while (GameTime.RealTime < _lookUntil && _lookedAt.Exists() && _lookedAt.Position.Z > _anchor.Position.Z + 3f)
        {
            _lookTarget.Position = _lookedAt.Position;
            yield return Wait.Frame;
        }

        _lookTarget.Position = _lookTargetHome.Position;
        _lookedAt = null;
    }

    internal static SceneObject NewAnchor(string name, Vector3 position) =>
        new SceneObject(name) { LocalPosition = position }.Spawn();

    /// <summary>Moves an object a share of the way to the pose of an anchor.</summary>
    internal static void Blend(SceneObject follower, SceneObject anchor, float share) => follower.SetPose(
        Vector3.LerpClamped(follower.Position, anchor.Position, share),
        Quaternion.LerpClamped(follower.Rotation, anchor.Rotation, share));

    protected override void OnFrame()
    {
        if (Controls.Of(Key.C).WentDown)
            _cinematic?.Toggle();
    }

    protected override void OnLateFrame()
    {
        if (!_target.Exists())
            return;

        // Behind the consent screens the game stands still, and the camera settles at once.
        var elapsed = GDPRUI.Showing ? 1f : GameTime.Delta;
        // Comes first because Chase reads what it smooths. It goes on after a death too, so the
        // values keep up with the car.
        FollowCarState(elapsed);
        if (RunState.PlayerAlive)
            Chase(elapsed);
        else
            ShowEnding(elapsed);

        // Falls from 1 to 0 in one second of a cinematic view and climbs back as fast.
        // CinematicViews moves its own weights by the same step, so the views cross over.
        camera_normal_lerp = Scalar.Clamp01(camera_normal_lerp + (_cinematic is { View: > 0 } ? -elapsed : elapsed));
        Blend(Owner, _anchor, Scalar.SmoothStep(0f, 1f, camera_normal_lerp));
        // The order decides who wins: each blend starts from the pose the last one left, so a
        // later view at full weight covers the earlier ones.
        _drag?.Apply(elapsed);
        _cinematic?.Apply(elapsed);
    }

    private void SuitCar(Car car)
    {
        _looker.Position = _anchor.Position;
        _looker.LookAt(_lookTarget.Position);
        // Only the starting width: AccelerationFOV eases it to the usual one once the chase runs.
        _camera.FieldOfView = car.BodyMesh.Name.Contains("mob_body") ? VanFieldOfView : OpeningFieldOfView;
        if (CarControl.HasMonsterMesh(car))
            (chase_cam_pos_minimum, wheel_jitter_power) = (HeavyCarBackOff, MonsterWheelJitter);
        // A heist halves the wide offsets, by default to 6 up and 19.5 back, and the back-off aims
        // for at least a fifth of them even with nobody behind.
        if (!LevelManager.IsHeist)
            return;

        var height = _target.Position.Y + OpeningOffset.Y;
        _anchor.Position = new Vector3(0f, height, height);
        (chase_cam_pos_minimum, chase_cam_offset_y_mul, chase_cam_offset_z_mul) = (HeavyCarBackOff, 0.5f, 0.5f);
    }
}
