using System.Numerics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.World.Props;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Pooling;

namespace Torvane.Game.World.Pickups;

/// <summary>A gem on the road, collected by driving through it.</summary>
public sealed class Diamond : TrafficUnit
{
    public const string SpriteName = "GemSprire[Don't Edit]";

    private const float Height = 0.1f; // metres

    private OnGroundSetter _onGroundSetter = null!;
    private ObjectsPool _objectsPool = null!;
    private bool _activated;
    private Routine? _disableRoutine;

    /// <summary>The object that shows the gem.</summary>
    public required SceneObject GemObjSprite { get; init; }

    /// <summary>The burst when it is collected; it must end, for the gem to go back to the pool.</summary>
    public required ParticleSystem Effect { get; init; }

    public required VisibleInCamera VisibleInCamera { get; init; }

    private float DistanceBehind => _objectsPool.CarPlayer.Position.Z - Owner.Position.Z;

    public override Bounds GetBounds() => Bounds.Around(Vector3.Zero, Vector3.One);

    protected override void OnCreated()
    {
        _objectsPool = ObjectsPool.InScene();
        _onGroundSetter = Owner.Add<OnGroundSetter>();
        VisibleInCamera.BecameInvisible += OnInvisible;
    }

    protected override void OnEnabled()
    {
        _activated = false;
        GemObjSprite.SetActive(true);
        _onGroundSetter.SetOnGround(Height);
        Effect.Rewind();
    }

    protected override void OnStart()
    {
        _onGroundSetter.ResetOnGroundSetter();
        _onGroundSetter.SetOnGround(Height);
    }

    // A gem that slid out of the picture's side while still ahead is not reported again when it drops behind.
    protected override void OnPhysicsStep()
    {
        if (!VisibleInCamera.Visible)
            OnInvisible();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_activated || other.IsTrigger || other.Holder != _objectsPool.CarPlayer)
            return;
        _activated = true;
        _objectsPool.PlayerCar.ColletcCoin();
        GemObjSprite.SetActive(false);
        _objectsPool.Canvas.GetInChildren<IGemCounterDisplay>()?.PlusGem();
        Effect.Play();
        _disableRoutine?.Stop();
        _disableRoutine = null;

        // What the count sets off may already have taken the gem off the road, and then no burst waits.
        if (Owner.ActiveInHierarchy)
            _disableRoutine = After(Wait.While(() => Effect.IsPlaying), () => Owner.SetActive(false));
        UISound.Instance.GetCoin();
        Vibration.SoftImpact();
    }

    private void OnInvisible()
    {
        if (!Owner.ActiveInHierarchy || DistanceBehind <= 0f)
            return;
        _disableRoutine?.Stop();
        _disableRoutine = null;
        Owner.SetActive(false);
    }
}
