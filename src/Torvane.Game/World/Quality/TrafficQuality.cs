/*
 * Switches a traffic car's details by its distance to the player or the rival, whichever is less.
 * OnCreated builds one ElementSetting per detail; while the component is enabled, a routine calls
 * CheckQuality at once and then about twice a second. Positions are projected one second ahead, so
 * a detail is ready before the car is close.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Quality;

/// <summary>Makes a traffic car cheap while it is far ahead: a plain mesh, no shadow, no simulation.</summary>
public sealed class TrafficQuality : Component
{
    private const float UpdateDelay = 0.5f; // seconds
    private const float RivalLead = 50f; // metres

    private ElementSetting[] _elementSettings = [];
    private ObjectsPool _pool = null!;
    private CarEnemy _car = null!;
    private SceneObject? _rival;
    private int _siblingIndex;

    /// <summary>Scales every distance; a larger one keeps the details further out.</summary>
    public static float Coefficient
    {
        get => GameSettings.TrafficDetailCoefficient;
        set => GameSettings.TrafficDetailCoefficient = value;
    }

    public required SceneObject Shadow { get; init; }

    public required Mesh FullResolutionModel { get; init; }

    public required Mesh LowResolutionModel { get; init; }

    public QualityWaterfallDistances Distances { get; init; } = new();

    /// <summary>How far ahead of the player the car will be in a second.</summary>
    public float DistanceToPlayer => ZInASecond - (_pool.CarPlayer.Position.Z + CarControl.PlayerSpeed);

    /// <summary>
    /// The lead counts the rival as 50 m further on than it is. With no rival, the largest float
    /// leaves the minimum to the player.
    /// </summary>
    public float DistanceToRival => _rival.Exists() ? ZInASecond - (_rival.Position.Z + RivalLead) : float.MaxValue;

    private float ZInASecond => _car.CarPositionZ + _car.Speed * _car.CarDirection;

    public void CheckQuality()
    {
        // The distance is signed, so a car already behind the player is under the default limits
        // and has all its details. At a coefficient of 1.2, 180 m counts as 150: inside the
        // shadow's 155, outside the model's 120.
        var distance = MathF.Min(DistanceToPlayer, DistanceToRival) / Coefficient;
        foreach (var element in _elementSettings)
            element.Check(distance);
    }

    protected override void OnCreated()
    {
        _siblingIndex = Owner.SiblingIndex;
        _pool = ObjectsPool.InScene();
        _pool.RivalCreated += TakeRival;
        // A rival created before the subscription raised its event unheard, so the list is also
        // read once here.
        TakeRival();
        _car = Owner.Require<CarEnemy>();
        // Must follow the assignment of _car, because the method groups bind to that object as the
        // array is built.
        _elementSettings =
        [
            new(Distances.Model, () => SetMesh(FullResolutionModel), () => SetMesh(LowResolutionModel)),
            new(Distances.Shadow, () => Shadow.SetActive(true), () => Shadow.SetActive(false)),
            new(Distances.Interpolation, _car.EnableInterpolate, _car.DisableInterpolate),
            new(Distances.Dynamic, _car.MakeDynamic, _car.MakeKinematic),
            new(Distances.MaxUpdateFrequency, _car.SetMaxUpdateFrequency, _car.SetLowUpdateFrequency),
        ];
    }

    /// <summary>
    /// The pool's event would otherwise hold on to this component and call it after its end.
    /// </summary>
    protected override void OnDestroyed() => _pool.RivalCreated -= TakeRival;

    protected override void OnEnabled() => StartRoutine(CheckLoop());

    protected override void OnDisabled() => StopAllRoutines();

    private void TakeRival()
    {
        if (_pool.AllCars.Count > 0 && !_pool.AllCars.Exists(car => car.is_npc))
            _rival = _pool.AllCars[0].Owner;
    }

    private void SetMesh(Mesh mesh) => Owner.Require<MeshFilterProvider>().Component.Mesh = mesh;

    private IEnumerable<Wait> CheckLoop()
    {
        // Sets the details before any wait. A car with sibling index 3 then passes three frame
        // ends before its half-second rhythm begins.
        CheckQuality();

        // The cars take their turns in different frames.
        for (var frame = 0; frame < _siblingIndex; frame++)
            yield return Wait.FrameEnd;
        while (true)
        {
            CheckQuality();
            yield return Wait.Seconds(UpdateDelay);
        }
    }
}
