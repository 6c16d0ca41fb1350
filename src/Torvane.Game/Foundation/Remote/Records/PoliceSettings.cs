using System.Globalization;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>How heavy, strong and clever the police are from one police level on.</summary>
public sealed class PoliceSettings(int id, int startLevel, float mass, float power, float damageMax, int difficulty)
{
    [Saved] private readonly int _id = id;
    [Saved] private readonly int _startLevel = startLevel;
    [Saved] private readonly float _police_mass_coeff = mass;
    [Saved] private readonly float _police_power_coeff = power;
    [Saved] private readonly float _police_damage_impulse_max = damageMax;
    [Saved] private readonly int _ai_difficulty = difficulty;

    public PoliceSettings() : this(0, 0, 0f, 0f, 0f, 0)
    {
    }

    /// <summary>Which police car the tier drives.</summary>
    public int ID => _id;

    public int StartLevel => _startLevel;

    public float PoliceMassCoeff => _police_mass_coeff;

    public float PolicePowerCoeff => _police_power_coeff;

    /// <summary>The most damage that one collision with a car does during a chase.</summary>
    public float PoliceDamageImpulseMax => _police_damage_impulse_max;

    public int AIDifficulty => _ai_difficulty;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ID = {ID}, StartLevel = {StartLevel}, PoliceMassCoeff = {PoliceMassCoeff}, "
        + $"PolicePowerCoeff = {PolicePowerCoeff}, PoliceDamageImpulseMax = {PoliceDamageImpulseMax}, "
        + $"AIDifficulty = {AIDifficulty}");
}
