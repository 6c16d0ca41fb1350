using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Runs;
using Torvane.Game.World.Props;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>A pickup on the endless road: a booster, some health, or, when it is short, some time.</summary>
public sealed class BoosterBonus : Component
{
    private const float HealShare = 0.5f;
    private const float Height = 0.1f; // metres above the ground
    private const float SmallIcon = 0.24f;
    private const float UsualIcon = 0.33f;

    /// <summary>With less than these seconds left, the chance that a pickup is time.</summary>
    private static readonly (float Below, float Chance)[] TimeOdds = [(11, 0.8f), (26, 0.5f), (50, 0.2f), (100, 0.05f)];

    private OnGroundSetter _onGroundSetter = null!;
    private SceneObject _player = null!;
    private Vector2 _iconSize;
    private bool _activated;
    private Routine? _waitAndDisable;

    /// <summary>Shows the icon; hidden once the pickup is collected.</summary>
    public required SpriteRenderer Icon { get; init; }
    public required ParticleSystem Effect { get; init; }

    /// <summary>Reports when the pickup leaves the picture.</summary>
    public required VisibleInCamera VisibleInCamera { get; init; }
    public required Func<BoosterType, Texture> IconOf { get; init; }

    /// <summary>What the pickup gives.</summary>
    public BoosterType Type { get; private set; }

    /// <summary>The icon's scale for a type; the quick ones are drawn smaller.</summary>
    public static float ScaleFactor(BoosterType type) =>
        type is BoosterType.FastAcceleration or BoosterType.DriftMaster or BoosterType.SpeedBoost
            or BoosterType.AddTime ? SmallIcon : UsualIcon;

    /// <summary>A booster other than the active one, with time the likelier the shorter the run's clock.</summary>
    public static BoosterType GetRandomType()
    {
        while (true)
        {
            var draw = Rng.Value;
            if (GameModeRallyGate.Timer < TimeOdds[^1].Below)
            {
                if (TimeOdds.Any(odds => GameModeRallyGate.Timer < odds.Below && draw < odds.Chance))
                    return BoosterType.AddTime;
                draw = Rng.Value;
            }

            var type = draw switch
            {
                < 0.175f => BoosterType.Armored,
                < 0.3f => BoosterType.Hp,
                < 0.5f => BoosterType.FastAcceleration,
                < 0.67f => BoosterType.Repairs,
                < 0.73f => BoosterType.SpeedBoost,
                < 0.88f => BoosterType.Shield,
                _ => BoosterType.StuddedTires,
            };
            if (type != ActiveBooster?.BoosterType)
                return type;
        }
    }

    protected override void OnCreated()
    {
        _iconSize = Icon.Size;
        _player = ObjectsPool.InScene().CarPlayer;
        _onGroundSetter = Owner.Add<OnGroundSetter>();
        VisibleInCamera.BecameInvisible += OnInvisible;
    }

    protected override void OnEnabled()
    {
        _activated = false;
        Icon.Enabled = true;
        Type = GetRandomType();
        Icon.Size = _iconSize * (ScaleFactor(Type) / UsualIcon);
        Icon.Texture = IconOf(Type);
        _onGroundSetter.ResetOnGroundSetter();
        _onGroundSetter.SetOnGround(Height);
        Effect.Rewind();
    }

    protected override void OnStart()
    {
        _onGroundSetter.ResetOnGroundSetter();
        _onGroundSetter.SetOnGround(Height);
    }

    protected override void OnDestroyed() => VisibleInCamera.BecameInvisible -= OnInvisible;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_activated || other.Holder.Get<PlayerMarker>() is null)
            return;

        _activated = true;
        Icon.Enabled = false;
        Apply(other.Holder.Require<Health>());
        Effect.Play();
        _waitAndDisable?.Stop();
        _waitAndDisable = After(Wait.While(() => Effect.IsPlaying), () => Owner.SetActive(false));
        UISound.Instance.GetCoin();
        Vibration.LightImpact();
    }

    private void Apply(Health health)
    {
        if (Type is not (BoosterType.Hp or BoosterType.AddTime))
        {
            SetBoosterToGame(Type);
            return;
        }

        if (Type == BoosterType.Hp)
            health.Heal(Scalar.Clamp(1f - health.Value, 0f, HealShare));
        else
            GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeBoosterSeconds);
        Vibration.Failure();
    }

    // A pickup ahead of the player that slips out of the picture stays on the road.
    private void OnInvisible()
    {
        if (!Owner.ActiveInHierarchy || Owner.Position.Z >= _player.Position.Z)
            return;
        _waitAndDisable?.Stop();
        Owner.SetActive(false);
    }
}
