using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Runs;
using Torvane.Game.World.Props;

namespace Torvane.Game.Modes.Classic;

/// <summary>What a finished classic run is worth in gems, and what damage to roadside property is worth.</summary>
public sealed class GameMoneyRates : Component
{
    /// <summary>The value of a hit for each unit of its impulse.</summary>
    public const float impulse_to_value_mul = PropertyValues.PerImpulse;

    /// <summary>The value of a whole object, by its class.</summary>
    public static IReadOnlyList<int> environment_property_rates => PropertyValues.ByClass;

    public static float global_money_coeff { get; set; } = 1f;

    /// <summary>The total of the last conversion; it and the six parts stay until the next.</summary>
    public static int sum_earned { get; private set; }

    public static int earned_mileage { get; private set; }
    public static int earned_score { get; private set; }
    public static int earned_damage { get; private set; }
    public static int earned_nitro_mileage { get; private set; }
    public static int earned_speed { get; private set; }
    public static int earned_missions { get; private set; }

    public float coeff_mileage { get; init; } = 0.005f;
    public float coeff_mileage_power { get; init; } = 2f;
    public float coeff_score { get; init; } = 10f;
    public float coeff_damage_dealt { get; init; } = 1f;
    public float coeff_nitro { get; init; } = 0.02f;
    public float coeff_nitro_power { get; init; } = 1.5f;
    public float coeff_speed { get; init; } = 0.2f;

    /// <summary>In display units; speed below it earns nothing.</summary>
    public float coeff_speed_minimum { get; init; } = 200f;

    public float coeff_speed_power { get; init; } = 1.5f;
    public float coeff_missions { get; init; } = 1f;

    /// <summary>Converts the results of the last game over and pays them as gems.</summary>
    public void Score2Money() => Score2Money(Game.Frozen, Game.Frozen.NitroRun);

    /// <param name="nitroRun">The longest nitro run of the run, in metres.</param>
    public void Score2Money(RunResults run, float nitroRun)
    {
        earned_mileage = (int)MathF.Pow(coeff_mileage * MathF.Max(run.Mileage, 0f), coeff_mileage_power);
        earned_score = (int)(coeff_score * run.Score);
        earned_damage = (int)(run.DamageDealt * coeff_damage_dealt);
        earned_nitro_mileage = (int)MathF.Pow(nitroRun * coeff_nitro, coeff_nitro_power);
        earned_speed = (int)MathF.Pow(
            coeff_speed * MathF.Max(run.TopSpeed - coeff_speed_minimum / Game.SPEED_UNIT, 0f), coeff_speed_power);
        earned_missions = (int)(coeff_missions * run.Earnings);

        sum_earned = 0;
        foreach (var earned in (int[])[earned_mileage, earned_score, earned_damage, earned_nitro_mileage,
            earned_speed, earned_missions])
            sum_earned = (int)(sum_earned + global_money_coeff * earned);

        PlayerStats.Instance.AddCurrency(sum_earned, Currency.Regular);
    }
}
