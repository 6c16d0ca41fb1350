namespace Torvane.Game.World.Props;

/// <summary>Multipliers that hold for the whole run.</summary>
public static class GameBoosts
{
    public static float property_damage_mul { get; set; } = 1f;
}
