/*
 * Moves a car along z at its cruising speed and eases it sideways and up or down towards its spawn
 * point plus the shifts set by road triggers. SetDirection comes first, once the car is in place:
 * it fixes the lane origin, the speed and a made-up trail of past positions. At each physics step
 * Move sets the velocity, LaneAlign corrects the pose, and UpdatePostionsChain adds to the trail,
 * whose oldest point gives the heading. Once alive is false, Move and LaneAlign leave the car to
 * its body.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;

namespace Torvane.Game.World.Traffic.Vehicles;

// Gliding along the lane.
public sealed partial class CarEnemy
{
    /// <summary>
    /// Index 0 is the newest position and the last index the oldest; the line from oldest to newest
    /// is the car's heading.
    /// </summary>
    private const int HistoryLength = 7; // physics steps
    private const int ThinnedAlignPeriod = 3; // frames
    private const float AlignIntensity = 2.5f; // per second
    private const float SlightYaw = 0.2f; // of the rotation's y component
    private const float NoYaw = 0.0025f;
    private const float LaneShiftRate = 5f; // per second
    private const float GlideShare = 0.05f; // per step
    private const float TurnRate = 10f; // per second
    private const float LargestSmoothFactor = 100f;
    private const float Standstill = 1e-10f; // square metres

    private readonly Vector3[] _history = new Vector3[HistoryLength];
    private Vector3 _positionInitial;
    private Quaternion _rotationInitial = Quaternion.Identity;
    private float _trafficHandMultiplier = 1f;
    private float _laneShiftSmooth;
    private float _heightShiftSmooth = RestingHeightShift;
    private bool _movesByHand = true;
    private int _alignPeriod = 1;
    private int _siblingIndex;

    public Direction MoveDirection { get; private set; }

    /// <summary>+1 or -1 along z.</summary>
    public float CarDirection => MoveDirection == Direction.Forward ? 1f : -1f;

    /// <summary>The cruising speed, in metres a second.</summary>
    public float Speed { get; private set; }

    /// <summary>The metres beside its lane that a road trigger wants the car at.</summary>
    public float lane_shift { get; set; }

    /// <summary>The metres above its spawn point that a road trigger wants the car at.</summary>
    public float height_shift { get; set; } = RestingHeightShift;

    public float height_shift_speed { get; set; } = 2f;

    private Vector3 CruiseVelocity => new(0f, 0f, CarDirection * Speed);

    private bool IsOnSafeLine => _spawner.OnSafeLine(CarPositionX);

    /// <summary>
    /// True means towards the player: Direction.Backward, a yaw of 180 degrees and a CarDirection
    /// of -1.
    /// </summary>
    public void SetDirection(bool carDirection, float trafficHandMultiplier)
    {
        _positionInitial = Owner.Position;
        _trafficHandMultiplier = trafficHandMultiplier;
        MoveDirection = carDirection ? Direction.Backward : Direction.Forward;
        Owner.Rotation = _rotationInitial = Quaternion.Euler(0f, carDirection ? 180f : 0f, 0f);
        Speed = IsOnSafeLine ? CarEnemySpawner.traffic_speed : CarEnemySpawner.traffic_speed_opposite;
        // Lays the trail 1 to 7 m behind the car, so that the first heading is straight along the
        // lane. MoveDirection must be set by now, as CarDirection reads it.
        for (var step = 0; step < HistoryLength; step++)
            _history[step] = _positionInitial - Vector3.Forward * (CarDirection * (step + 1));
    }

    /// <summary>Follows a shift of the world.</summary>
    public void LoopWorld(float loop_length)
    {
        // Without this the oldest point would lie a whole loop away from the car and spoil the
        // heading.
        for (var step = 0; step < HistoryLength; step++)
            _history[step].Z -= loop_length;
    }

    public void MakeKinematic() => SetKinematic(true);

    public void MakeDynamic() => SetKinematic(false);

    public void EnableInterpolate() => _body.Interpolate = true;

    public void DisableInterpolate() => _body.Interpolate = false;

    public void SetMaxUpdateFrequency() => _alignPeriod = 1;

    public void SetLowUpdateFrequency() => _alignPeriod = ThinnedAlignPeriod;

    protected override void OnPhysicsStep()
    {
        if (CanMove)
            Move();
        // Spreads the work over frames: with a period of 3, sibling 7 aligns in frames whose count
        // leaves remainder 1. A period of 1 matches in every frame.
        if (alive && GameTime.FrameCount % _alignPeriod == _siblingIndex % _alignPeriod)
            LaneAlign();
        BrakeAfterTheRun();
        // A standing car adds nothing, since seven equal points would leave no heading.
        if ((CanMove || !_movesByHand) && _body.Velocity != Vector3.Zero)
            UpdatePostionsChain();
    }

    private void SetKinematic(bool kinematic)
    {
        _movesByHand = _body.IsKinematic = kinematic;
        _body.DetectCollisions = !kinematic;
    }

    private void Move()
    {
        _body.Velocity = CruiseVelocity;
        // A kinematic body is carried along here by hand; a dynamic one is left to its velocity.
        if (_movesByHand && _body.IsKinematic)
            Owner.Position += CruiseVelocity * GameTime.PhysicsStep;
    }

    private void UpdatePostionsChain()
    {
        // Array.Copy handles the overlap, so each entry moves one place back and the oldest drops
        // out.
        Array.Copy(_history, 0, _history, 1, HistoryLength - 1);
        _history[0] = Owner.Position;
    }

    private void LaneAlign()
    {
        const float step = GameTime.PhysicsStep;
        var position = Owner.Position;
        // Car and oldest point coincide, so there is no direction to look along.
        if (Vector3.DistanceSquared(position, _history[^1]) <= Standstill)
            return;
        var baseSpeed = IsOnSafeLine
            ? CarEnemySpawner.traffic_speed_default
            : CarEnemySpawner.traffic_speed_opposite_default;
        // Climbs faster the faster the car really goes: at cruising speed, with Speed twice the
        // default, a step of 0.02 s and a rate of 2, the share is 1 * 2 * 0.02 * 2 = 0.08.
        var climb = HeightShiftSmoothFactor() * (Speed / baseSpeed) * step * height_shift_speed;
        _laneShiftSmooth = Scalar.Lerp(_laneShiftSmooth, lane_shift, LaneShiftRate * step);
        _heightShiftSmooth = Scalar.Lerp(_heightShiftSmooth, height_shift, climb);
        // Smoothed twice: the shift eases towards its target, then the car closes 5% of the
        // remaining gap per call.
        position.X = Scalar.Lerp(position.X, _positionInitial.X + _laneShiftSmooth, GlideShare);
        position.Y = Scalar.Lerp(position.Y, _positionInitial.Y + _heightShiftSmooth, GlideShare);
        var heading = Quaternion.LookRotation(position - _history[^1]);
        Owner.SetPose(position, Quaternion.LerpClamped(Straightened(Owner.Rotation), heading, TurnRate * step));
    }

    private Quaternion Straightened(Quaternion rotation)
    {
        // For a pure yaw, 0.2 is about 23 degrees. Oncoming cars, with y near 1, are returned
        // unchanged.
        if (MathF.Abs(rotation.Y) >= SlightYaw)
            return rotation;
        // The pull is nil up to a Speed of 5, half at 10 and full from 15.
        var pull = GameTime.PhysicsStep * AlignIntensity * Scalar.Clamp01(0.1f * Speed - 0.5f);
        var y = Scalar.Lerp(rotation.Y, 0f, pull);
        return rotation with { Y = MathF.Abs(y) < NoYaw ? 0f : y };
    }

    private float HeightShiftSmoothFactor()
    {
        // A zero Speed gives infinity or NaN, which becomes 1 below; a tiny one is capped at 100.
        var factor = _body.Speed / Speed;
        if (float.IsFinite(factor))
            return MathF.Min(factor, LargestSmoothFactor);
        Log.Info("Normalize smooth factor");
        return 1f;
    }
}
