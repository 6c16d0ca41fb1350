namespace Torvane.Game.Cars.Damage;

/// <summary>Turns contacts into damage.</summary>
public sealed class DamageReciver : Component
{
    public void Construct(CameraScript camera) { }
}
