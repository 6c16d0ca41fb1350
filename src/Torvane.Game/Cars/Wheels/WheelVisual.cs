namespace Torvane.Game.Cars.Wheels;

/// <summary>Shows a wheel where its suspension holds it.</summary>
public sealed class WheelVisual : Component
{
    public bool isTrafficPhysical { get; set; }

    public void ResetDefaults() => isTrafficPhysical = false;
}
