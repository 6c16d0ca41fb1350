using System;

namespace Torvane.Game.Modes.Career;

/// <summary>A passenger of a rescue job, who feels half of every knock.</summary>
public sealed class Patient(int health)
{
    private int _damage;

    public int Health => Math.Max(health - _damage, 0);
    public bool IsAlive => Health > 0;
    public bool IsNotDamaged => _damage == 0;

    public void Reset() => _damage = 0;

    public void Damage(int damage) => _damage += damage >= 0
        ? damage / 2
        : throw new ArgumentOutOfRangeException(nameof(damage), "damage must be non negative");
}
