namespace Torvane.Game.Modes.Classic;

/// <summary>What damage to roadside property is worth.</summary>
public static class GameMoneyRates
{
    /// <summary>The value of a hit for each unit of its impulse.</summary>
    public const float impulse_to_value_mul = 3f;

    /// <summary>The value of a whole object, by its class.</summary>
    public static IReadOnlyList<int> environment_property_rates { get; } = [0, 1, 5, 25, 300, 600, 1000];
}
