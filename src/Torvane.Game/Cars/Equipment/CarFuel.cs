namespace Torvane.Game.Cars.Equipment;

/// <summary>The fuel of a car.</summary>
public sealed class CarFuel : Component
{
    public static int fuel_amount { get; set; }

    public void Consume() => fuel_amount = Math.Max(fuel_amount - 10, 0);
}
