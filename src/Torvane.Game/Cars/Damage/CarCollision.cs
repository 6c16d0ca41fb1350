namespace Torvane.Game.Cars.Damage;

/// <summary>The sparks and sounds of contacts.</summary>
public sealed class CarCollision : Component
{
    public void DisablePfx() { }
}
