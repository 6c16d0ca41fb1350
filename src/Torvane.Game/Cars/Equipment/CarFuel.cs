namespace Torvane.Game.Cars.Equipment;

/// <summary>The fuel of a car.</summary>
public sealed class CarFuel : Component
{
    public static int fuel_amount { get; set; }
}
