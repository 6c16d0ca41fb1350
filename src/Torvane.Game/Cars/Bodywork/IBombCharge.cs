namespace Torvane.Game.Cars.Bodywork;

/// <summary>A bomb fixed to a car, whose blast is cleared away when the car is repaired.</summary>
public interface IBombCharge
{
    void TryRemoveExplosionPFX();
}
