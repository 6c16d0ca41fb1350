using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>A pickup on the endless road: a booster, some health, or, when it is short, some time.</summary>
public sealed class BoosterBonus : Component
{
    private const float HealShare = 0.5f;

    /// <summary>With less than these seconds left, the chance that a pickup is time.</summary>
    private static readonly (float Below, float Chance)[] TimeOdds = [(11, 0.8f), (26, 0.5f), (50, 0.2f), (100, 0.05f)];

    private BoosterType _type;

    /// <summary>Shows the icon; hidden once the pickup is collected.</summary>
    public required SpriteRenderer Icon { get; init; }
    public required ParticleSystem Effect { get; init; }
    public required Func<BoosterType, Texture> IconOf { get; init; }

    protected override void OnStart()
    {
        _type = GetRandomType();
        Icon.Texture = IconOf(_type);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Icon.Enabled || other.Holder.Get<PlayerMarker>() is null)
            return;

        Icon.Enabled = false;
        Apply(other.Holder.Require<Health>());
        Effect.Play();
        After(Wait.While(() => Effect.IsPlaying), () => Owner.Destroy());
        UISound.Instance.GetCoin();
        Vibration.LightImpact();
    }

    private static BoosterType GetRandomType()
    {
        while (true)
        {
            if (Rng.Value < Array.Find(TimeOdds, odds => GameModeRallyGate.Timer < odds.Below).Chance)
                return BoosterType.AddTime;

            var type = Rng.Value switch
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

    private void Apply(Health health)
    {
        if (_type is not (BoosterType.Hp or BoosterType.AddTime))
        {
            SetBoosterToGame(_type);
            return;
        }

        if (_type == BoosterType.Hp)
            health.Heal(Scalar.Clamp(1f - health.Value, 0f, HealShare));
        else
            GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeBoosterSeconds);
        Vibration.Failure();
    }
}
