using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Damage;

/// <summary>The hit points of a car. Both events carry the new <see cref="Value"/>.</summary>
public sealed class Health : Component
{
    public const float RedLevel = 0.3f;
    public const float YellowLevel = 0.6f;

    private const string TutorialScene = "desert3_sunset_first_game";
    private const float ReviveShare = 0.5f;

    private float _healthMultiplier = 1f;
    private float _damage;

    public event Action<float>? Damaged;

    public event Action<float>? Healed;

    /// <summary>Nothing harms a car in the tutorial.</summary>
    public static bool isImmortal => SceneLoader.ActiveName == TutorialScene;

    /// <summary>All the damage that the car had taken after its last collision, in hit points.</summary>
    public float LastDamage { get; private set; }

    public float BaseMax => Upgrades.Health * _healthMultiplier;

    public float Max => BaseMax + BoosterEffects.Current.ArmorBooster * BaseMax;

    /// <summary>1 when sound and 0 when wrecked; healing can lift it above 1.</summary>
    public float Value => Scalar.Approximately(Max, _damage) ? 0f : 1f - _damage / Max;

    private Upgrades Upgrades => field ??= Owner.Require<Upgrades>();

    /// <param name="delta">In hit points.</param>
    public void ApplyDamage(float delta)
    {
        if (isImmortal)
            return;
        if (delta < 0f)
            throw new ArgumentOutOfRangeException(nameof(delta), "Damage must be positive");

        LastDamage = _damage = MathF.Min(_damage + delta, Max);
        if (Owner.Get<CarControl>() is not { is_npc: true })
            PlayEvents.Failed(new FullHpEvent());
        Damaged?.Invoke(Value);
    }

    /// <summary>Takes a share of the maximum.</summary>
    public void MinusPercent(float value)
    {
        if (isImmortal)
            return;

        _damage = MathF.Min(_damage + Max * value, Max);
        Damaged?.Invoke(Value);
    }

    /// <summary>Gives back a share of the maximum.</summary>
    public void Heal(float healValue)
    {
        if (healValue < 0f)
            throw new ArgumentOutOfRangeException(nameof(healValue), "healValue must be positive");

        _damage = MathF.Min(_damage - Max * healValue, Max);
        Healed?.Invoke(Value);
    }

    /// <summary>Brings a wreck back: to full health in a race, and otherwise to half.</summary>
    public void Heal()
    {
        _damage = LevelManager.IsRace ? 0f : Max * ReviveShare;
        if (Owner.Name == "Car_Player")
            Log.Info($"HP->Heal: new health value: {Value} {_damage} {Max}");
        else if (Owner.Name == "Car_Rival")
            Log.Info($"HP->Heal rival: new health value: {Value} {_damage} {Max}");
        Healed?.Invoke(Value);
    }

    public void SetAsRivals() => _healthMultiplier = FirebaseParameters.OpponentHealMultiplayer;

    public void SetHPForBossLevels() => _healthMultiplier = 1f;
}
