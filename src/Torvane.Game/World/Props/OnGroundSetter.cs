using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Game.World.Props;

/// <summary>Puts its object on the surface of the road, and can tilt it to the slope there.</summary>
public sealed class OnGroundSetter : Component
{
    private const float RayLength = 10f; // metres

    private Vector3 _additionalRotationAfterCorrection;
    private bool _isCorrectRotation;
    private float _defaultPositionY;

    /// <summary>Whether the object is placed at <see cref="Height"/> whenever it is enabled.</summary>
    public bool AutoSet { get; init; }

    public bool CorrectRotation { get; init; }

    public float Height { get; init; }

    /// <param name="additionalRotation">Degrees to turn by after the tilt.</param>
    public OnGroundSetter WithRotationCorrection(Vector3? additionalRotation = null)
    {
        _isCorrectRotation = true;
        _additionalRotationAfterCorrection = additionalRotation ?? _additionalRotationAfterCorrection;
        return this;
    }

    public void ResetOnGroundSetter()
    {
        _isCorrectRotation = false;
        Owner.Position = Owner.Position with { Y = _defaultPositionY };
    }

    /// <summary>Without ground below it, the object stays where it is.</summary>
    public void SetOnGround(float height)
    {
        if (TryGetDistanceToGround(out var distance))
            Owner.Position += Vector3.Up * (height - distance);
    }

    /// <param name="distance">Negative for an object below the surface.</param>
    public bool TryGetDistanceToGround(out float distance)
    {
        var found = PhysicsWorld.Raycast(
            Owner.Position + Vector3.Up, Vector3.Down, out var hit, RayLength, GameLayers.RoadMask, hitTriggers: false);
        distance = found ? Owner.Position.Y - hit.Point.Y : 0f;
        if (found && _isCorrectRotation)
            FollowSlope(hit.Normal);
        return found;
    }

    protected override void OnEnabled()
    {
        _isCorrectRotation |= CorrectRotation;
        if (AutoSet)
            SetOnGround(Height);
    }

    protected override void OnStart() => _defaultPositionY = 1f;

    private void FollowSlope(Vector3 normal)
    {
        Owner.LocalEulerAngles = new Vector3(MathF.Atan2(normal.Z, normal.Y) * Scalar.RadiansToDegrees, 0f, 0f);
        Owner.RotateAround(Owner.Position, Vector3.Right, _additionalRotationAfterCorrection.X);
        Owner.RotateAround(Owner.Position, normal, _additionalRotationAfterCorrection.Y);
        Owner.RotateAround(Owner.Position, Vector3.Forward, _additionalRotationAfterCorrection.Z);
    }
}
