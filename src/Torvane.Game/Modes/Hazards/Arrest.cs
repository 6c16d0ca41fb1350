/*
 * Measures how long the player has been slow near the police. Each frame the meter rises or drains
 * at rates from the remote parameters, listeners are told of the change, and passing the needed
 * time raises Happened. Construct must supply the body and the police list before the first frame.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Hazards;

/// <summary>The meter that fills while the player is slow beside a police car; full, it ends the run.</summary>
public sealed class Arrest : Component, IArrestMeter
{
    private CarFactory _carFactory = null!;
    private Body _body = null!;
    private float _arrestTime;
    private bool _isArrested;

    /// <summary>Raised when the meter has fallen back to 0.</summary>
    public event Action? StopArrest;

    /// <summary>
    /// Raised once as the meter passes the needed time, and not again until Reset, even if the
    /// meter drains and refills.
    /// </summary>
    public event Action? Happened;

    /// <summary>Raised in every frame in which the meter is above 0.</summary>
    public event Action? ProgressChanged;

    /// <summary>
    /// The meter can run on past the needed time, hence the clamp: with 4 needed, 3 reads as 0.75
    /// and 6 as 1.
    /// </summary>
    public float Progress => Scalar.Clamp01(_arrestTime / FirebaseParameters.NeedTimeToArrest);

    public void Construct(CarFactory carFactory, Body body) => (_carFactory, _body) = (carFactory, body);

    public void Reset()
    {
        // Raised before the meter is cleared, so a handler that reads Progress here still gets the
        // old value. An empty meter raises nothing.
        if (_arrestTime > 0f)
            StopArrest?.Invoke();
        _isArrested = false;
        _arrestTime = 0f;
    }

    protected override void OnFrame()
    {
        // Noted before the meter changes, so that StopArrest is raised in the frame that empties
        // it and not in every empty frame after.
        var wasFilling = _arrestTime > 0f;
        var rate = _body.Speed < FirebaseParameters.SpeedToArrest && IsPoliceNear()
            ? FirebaseParameters.ArrestTimeIncreaseCoefficient
            : -FirebaseParameters.ArrestTimeDecreaseCoefficient;
        _arrestTime = MathF.Max(_arrestTime + GameTime.Delta * rate, 0f);
        if (_arrestTime > 0f)
            ProgressChanged?.Invoke();
        else if (wasFilling)
            StopArrest?.Invoke();

        if (!_isArrested && _arrestTime > FirebaseParameters.NeedTimeToArrest)
        {
            _isArrested = true;
            Happened?.Invoke();
        }
    }

    /// <summary>
    /// One police car within the distance is enough; with none on the road the meter drains.
    /// </summary>
    private bool IsPoliceNear()
    {
        for (var i = 0; i < _carFactory.Police.Count; i++)
        {
            var distance = Vector3.Distance(_carFactory.Police[i].Owner.Position, Owner.Position);
            if (distance < FirebaseParameters.DistanceToArrest)
                return true;
        }

        return false;
    }
}
