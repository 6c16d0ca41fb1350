using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Cars.Damage;

/// <summary>The sparks and sounds of a car's contacts. Traffic cars carry it too, without a sound.</summary>
public sealed class CarCollision : Component
{
    private const float QuietSpeed = 5f; // units per second
    private const float ScrapeSpeed = 10f;
    private const float SparkSeconds = 2f;

    /// <summary>From small to big, as are the spark templates.</summary>
    private static readonly (float AboveSpeed, float Volume, float Pitch)[] Strengths =
        [(0f, 1f, 0.7f), (35f, 1.1f, 0.85f), (70f, 1.2f, 1f)];

    // Sparks are made only when none of their kind is out, on any car, and are otherwise moved to the hit and lit
    // again: a new tree of particle systems for every hit was most of what a crash allocated.
    private static readonly List<SparkEffect> Sparks = [];

    /// <summary>The parent of the systems that spark while the car scrapes along something.</summary>
    public required SceneObject ScratchLoop { get; init; }

    /// <summary>The sparks of a small, a medium and a big hit. The root's system takes the paint's colour.</summary>
    public required Template[] PfxCollision { get; init; }

    public CarSound? Sound { get; init; }

    private Body Body => field ??= Owner.Require<Body>();

    private List<ParticleSystem> Scrapes => field ??= ScratchLoop.GetAllInChildren<ParticleSystem>();

    public static CarCollision For(Car car) =>
        new() { ScratchLoop = car.PFX.ScratchLoop, PfxCollision = car.PFX.PfxCollision, Sound = car.Sound };

    /// <param name="monsterGrinding">Whether a wheel of the monster truck made the contact.</param>
    public void CollisionProcess(Collision collision, bool monsterGrinding)
    {
        var speed = collision.RelativeVelocity.Length();
        if (collision.Layer is GameLayers.Soft or GameLayers.Scenery || speed < QuietSpeed
            || Owner.Get<CarControl>() is { IsOutOfSight: true })
            return;

        var strength = Array.FindLastIndex(Strengths, step => speed > step.AboveSpeed);
        var (_, volume, pitch) = Strengths[strength];
        Spark(PfxCollision[strength], collision);
        PlayImpact(collision, volume, pitch);
        if (monsterGrinding && collision.Other.Get<ITrafficCar>() is not null)
            Vibration.Failure();
        if (Owner.Tag == "EnemyCarPolice")
            PlayEvents.Happened(new CrashPoliceCarEvent());
    }

    /// <summary>Puts out all sparks, for a traffic car that is used again.</summary>
    public void DisablePfx()
    {
        ScratchToggle(false, default);
        foreach (var spark in Sparks)
        {
            if (spark.Car == this)
                spark.Effect.SetActive(false);
        }
    }

    public void DIsableCollision() => SwitchHull(false);

    public void EnableCollision() => SwitchHull(true);

    protected override void OnStart() => ScratchToggle(false, default);

    // Sparks hang under the car that lit them last, so they go with it; the list lets go of them at once rather than
    // keeping a finished run's effects until the next crash.
    protected override void OnDestroyed() => Sparks.RemoveAll(spark => spark.Car == this);

    protected override void OnLateFrame()
    {
        // What lived two seconds and was then destroyed is now put out at that time.
        foreach (var spark in Sparks)
        {
            if (spark.Car == this && spark.IsOut && spark.Effect.ActiveSelf)
                spark.Effect.SetActive(false);
        }
    }

    protected override void OnCollisionEnter(Collision collision) => CollisionProcess(collision, false);

    protected override void OnCollisionStay(Collision collision) =>
        ScratchToggle(collision.RelativeVelocity.Length() > ScrapeSpeed, collision.Point);

    protected override void OnCollisionExit(Collision collision) => ScratchToggle(false, default);

    private void Spark(Template sparks, Collision collision)
    {
        var (position, rotation) = (collision.Point, Quaternion.LookRotation(Body.Velocity + Vector3.Up * Body.Speed));
        if (OutSparks(sparks) is { } spark)
        {
            // Put out wherever they were, then lit from their start where the hit is, as new ones would be.
            spark.Effect.SetActive(false);
            spark.Effect.SetParent(Owner);
            spark.Effect.SetPose(position, rotation);
            spark.Effect.SetActive(true);
        }
        else
        {
            var made = sparks.Instantiate(position, rotation, Owner);
            Sparks.Add(spark = new SparkEffect(sparks, made, made.Require<ParticleSystem>().StartColor));
        }

        (spark.Car, spark.Until) = (this, GameTime.Time + SparkSeconds);
        var chips = spark.Effect.Require<ParticleSystem>();
        chips.StartColor = spark.Chips;
        if ((Owner.Get<ITrafficCar>() ?? collision.Other.Get<ITrafficCar>()) is { } traffic)
            chips.StartColor = Color.Lerp(traffic.car_color, Color.Black, 0.5f);
        else if (collision.Other.Get<CarControl>() is not null)
            chips.StartColor = Color.Black;
    }

    /// <summary>Sparks of a kind that have gone out, on any car, or null.</summary>
    private static SparkEffect? OutSparks(Template kind)
    {
        Sparks.RemoveAll(static spark => spark.Effect.IsDestroyed);
        foreach (var spark in Sparks)
        {
            if (spark.Kind == kind && spark.IsOut)
                return spark;
        }

        return null;
    }

    private void PlayImpact(Collision collision, float volume, float pitch)
    {
        if (Sound is null)
            return;

        var other = collision.Other;
        if (other.Get<ITrafficCar>() is not null || other.Get<CarControl>() is not null)
            Sound.HeadOn(volume, pitch);
        else if (other.Layer == GameLayers.Road)
            Sound.ScratchToggle(true);

        if (Owner.Tag == "Player" && other.Get<CollisionSound>() is { } prop && prop.Level() is > 0f and var level)
            Sound.Collision(prop.Clip(), volume * level, pitch);
    }

    private void ScratchToggle(bool state, Vector3 position)
    {
        foreach (var scrape in Scrapes)
        {
            scrape.Emitting = state;
            if (state)
                scrape.Owner.SetPose(position, Quaternion.LookRotation(Body.Velocity));
        }
    }

    private void SwitchHull(bool on)
    {
        Collider?[] hull =
        [
            .. Owner.GetAll<CapsuleCollider>(),
            Owner.FindChild("Coll")?.Get<SphereCollider>(),
            Owner.FindChild("Coll_car_to_car")?.Get<BoxCollider>(),
        ];
        foreach (var collider in hull)
            collider?.Enabled = on;
    }
}
