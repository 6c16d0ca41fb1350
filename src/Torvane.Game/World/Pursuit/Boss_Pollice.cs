/*
 * Moves a body by writing its position and rotation in each physics step, not by an engine or
 * forces. A routine begun at creation waits for the player's car, starts the sirens and sets
 * _playerCar last; until then the physics step returns at once. After that each step places the
 * target, aims the sensor at it, eases speed and heading, and moves the car forward.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Pursuit;

/// <summary>A scripted police car, for placing in a scene, that homes in on a point just behind the player.</summary>
public sealed class Boss_Pollice : Component
{
    private const float MaxSpeed = 100f; // metres a second, on top of the player's
    private const float TrailDistance = 5f; // metres
    private const float Eagerness = 0.025f;

    private Body _body = null!;
    private Body? _playerCar;
    private float _curSpeed;

    public IReadOnlyList<ClipPlayer> Sirene { get; init; } = [];

    /// <summary>Turns to look at the target point.</summary>
    public required SceneObject SteerSensor { get; init; }

    public required SceneObject TargetPoint { get; init; }

    protected override void OnCreated()
    {
        _body = Owner.Require<Body>();
        _body.CenterOfMass = new Vector3(0f, 0.1f, 0.2f);
        // Made a sibling of this car, so that the target is not carried along by the car that
        // chases it.
        TargetPoint.SetParent(Owner.Parent);
        StartRoutine(WaitForPlayer());
    }

    protected override void OnPhysicsStep()
    {
        if (_playerCar is null)
            return;
        const float step = GameTime.PhysicsStep;
        TargetPoint.Position = _playerCar.Position + Vector3.Back * TrailDistance;
        SteerSensor.LookAt(TargetPoint.Position);
        // With the player at 40 and a step of 0.02 the factor is 0.02, so the speed closes 2% of
        // its gap to 140. With the player at rest it does not change.
        _curSpeed = Scalar.Lerp(_curSpeed, MaxSpeed + _playerCar.Speed, _playerCar.Speed * Eagerness * step);
        // The turn sharpens with speed: at 25 and a step of 0.02 it covers half the angle, and
        // from 50 on the car faces the target at once.
        _body.Rotation = Quaternion.LerpClamped(_body.Rotation, SteerSensor.Rotation, _curSpeed * step);
        _body.Position += Owner.Forward * (_curSpeed * step);
    }

    private IEnumerable<Wait> WaitForPlayer()
    {
        foreach (var light in Sirene)
            light.Owner.SetActive(false);
        yield return Wait.Until(() => Find.ByType<ObjectsPool>()?.CarPlayer is not null);
        yield return Wait.Frame;
        foreach (var light in Sirene)
        {
            light.Owner.SetActive(true);
            light.Play("Sirene");
        }

        _playerCar = ObjectsPool.InScene().CarPlayer.Require<Body>();
    }
}
