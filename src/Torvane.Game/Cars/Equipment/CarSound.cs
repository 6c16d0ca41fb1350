namespace Torvane.Game.Cars.Equipment;

/// <summary>The sounds of a car.</summary>
public sealed class CarSound : Component
{
    public void PowerState(bool on) => Enabled = on;
}
