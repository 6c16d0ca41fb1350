namespace Torvane.Game.Cars.Damage;

/// <summary>The body damage of a car.</summary>
public sealed class CarDamage : Component
{
    public static int wheels_alive_front { get; set; }
    public static int wheels_alive_rear { get; set; }
}
