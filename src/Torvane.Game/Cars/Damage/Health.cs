namespace Torvane.Game.Cars.Damage;

/// <summary>The hit points of a car.</summary>
public sealed class Health : Component
{
    public const float RedLevel = 0.3f;

    public event Action<float>? Damaged;

    public float Value { get; private set; } = 1f;
    public float LastDamage { get; set; }

    public void Heal() => Value = LevelManager.IsRace ? 1f : 0.5f;

    public void Heal(float share) => Value += share;

    public void MinusPercent(float share) => Damaged?.Invoke(Value -= share);

    public void SetAsRivals() => Value = 1f;

    public void SetHPForBossLevels() => Value = 1f;
}
