using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Wheels;

/// <summary>Makes a wheel look right: it rides the road, spins, and raises dust, smoke and skid marks.</summary>
public sealed partial class WheelVisual : Component
{
    private const int FramesPerRay = 4;
    private const float DegreesPerTurn = 180f; // half the true rate, at which the spokes would flicker
    private const float BurnoutRoll = 0.5f; // units per frame
    private const float MarkLift = 0.06f; // keeps skid marks above the road
    private const float GripPerCompression = 4f;

    private Body? _body;
    private RayWheel _wheel = null!;
    private CarControl? _control;
    private Upgrades? _upgrades;
    private SceneObject _slider = null!;
    private SceneObject? _steerer;
    private bool _isTraffic;
    private bool _isRear;
    private float _radius;
    private float _width;
    private float _travel;
    private float _restDrop;
    private float _restHeight;
    private float _direction = 1f;
    private float _height;
    private float _previousHeight;
    private Vector3 _previousPosition;
    private int _frame;

    /// <summary>The wheel as it is drawn. Its outer face is at -x, so a right wheel is turned half round.</summary>
    public required SceneObject mesh { get; init; }

    /// <summary>0..3: the frame of four in which it looks for the ground. Wheel 0 shakes the camera.</summary>
    public int wheel_num { get; init; }

    /// <summary>Whether a traffic car's wheel follows the ground, as it does once the car is a free body.</summary>
    public bool isTrafficPhysical { get; set; }

    public int wheel_layer_mask { get; set; } = GameLayers.RoadMask;
    public float raycastOffset { get; init; }
    public bool simpleVisual { get; init; }
    public bool allowFrictionByCompression { get; init; } = true;
    public TextMesh? text_mesh { get; init; }

    /// <summary>Extra grip while the wheel is pressed in further than at rest.</summary>
    public float friction_comp { get; private set; }

    private bool IsDriven => _control is { accelerate: true } && _isRear;

    private bool IsPlayersShownWheel => !_isTraffic && !simpleVisual && _control is { is_player: true };

    /// <summary>Readies the wheel of a traffic car that is used again.</summary>
    public void ResetDefaults()
    {
        if (_body is null)
            return;

        _slider.LocalPosition = _slider.LocalPosition with { Y = _height = _restHeight };
        if (mesh.LocalRotation.Y > 0.9f)
            _direction = -_direction;
        StopEffects();
    }

    protected override void OnCreated()
    {
        _body = Owner.Parent?.Get<Body>();
        if (_body is null)
            return;

        var car = _body.Owner;
        _wheel = Owner.Require<RayWheel>();
        (_control, _upgrades) = (car.Get<CarControl>(), car.GetInParents<Upgrades>());
        _isTraffic = car.Name.Contains("Enemy") || car.Name.Contains("Trailer");
        _isRear = Owner.Name.Contains("PH_Wheel_R");
        _width = mesh.Require<MeshRenderer>().Mesh!.Bounds.Size.X * MathF.Abs(mesh.WorldScale.X);
        _direction = Owner.LocalPosition.X > 0f ? -1f : 1f;
        _previousPosition = Owner.Position;
        wheel_layer_mask |= Layers.Mask(Layers.Named("no_headlights"));
        SetUpSuspension();
        SetUpEffects();
        if (text_mesh is not null)
            StartRoutine(ShowHeight(text_mesh));
    }

    protected override void OnFrame()
    {
        if (_body is null)
            return;

        _frame++;
        if (!_body.IsKinematic && (!_isTraffic || isTrafficPhysical))
            FollowGround();

        UpdateEffects(_body);
        friction_comp = allowFrictionByCompression && !_isTraffic ? (_height + _restDrop) * GripPerCompression : 0f;
        Spin(_body);
        _previousHeight = _height;
    }

    private void SetUpSuspension()
    {
        var swingArm = Owner.FindChild("Swingarm");
        _steerer = (swingArm ?? Owner).FindChild("Hub");
        _slider = swingArm ?? _steerer ?? mesh;
        _radius = _wheel.Radius;
        _restDrop = _wheel.Travel * (1f - _wheel.RestTarget);
        _previousHeight = _height = _restHeight = _slider.LocalPosition.Y;
        if (!_isTraffic && _control is not null && _upgrades is not null)
        {
            _wheel.Travel *= _upgrades.suspension_length_mul;
            _wheel.Spring *= _upgrades.suspension_spring_mul;
            _wheel.Damper *= _upgrades.suspension_damping_mul;
        }

        _travel = _wheel.Travel;
    }

    private void FollowGround()
    {
        if (_frame % FramesPerRay == wheel_num)
        {
            var from = Owner.Position + Vector3.Right * raycastOffset;
            var found = PhysicsWorld.CastAtScenery(from, -Owner.Up, _radius + _travel, wheel_layer_mask, out var hit);
            _height = found ? _radius - hit.Distance : -_travel;
            if (found)
                _sideSlip = MathF.Abs(_wheel.SideSlip);
        }

        // A wide wheel is a heavy one, and follows more slowly.
        var shown = Scalar.Lerp(_slider.LocalPosition.Y, _height, GameTime.Delta * 10f / _width);
        _slider.LocalPosition = _slider.LocalPosition with { Y = shown };
        _marks?.Owner.LocalPosition = Vector3.Up * (_height - _radius + MarkLift);
        if (wheel_num == 0 && IsPlayersShownWheel)
            CameraScript.wheel_jitter = shown;
    }

    private void Spin(Body body)
    {
        if (!_isRear)
            _steerer?.Rotation = Owner.Rotation;

        // A display model is carried about, and does not roll.
        var onDisplay = body.IsKinematic && !_isTraffic;
        var distance = onDisplay ? 0f : Vector3.Distance(Owner.Position, _previousPosition);
        if (IsDriven && IsPlayersShownWheel && GameTime.Delta > 0f)
            distance = MathF.Max(distance, BurnoutRoll);

        mesh.Rotate(_direction * distance / (MathF.Tau * _radius) * DegreesPerTurn, 0f, 0f);
        _previousPosition = Owner.Position;
    }

    private IEnumerable<Wait> ShowHeight(TextMesh text)
    {
        while (RunState.Debug)
        {
            text.Text = $"{_height:0.00}";
            text.Color = _wheel.IsGrounded ? new Color(1f, 0f, 0f) : Color.White;
            yield return Wait.Seconds(0.025f);
        }

        text.Owner.Destroy();
    }
}
