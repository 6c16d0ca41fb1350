namespace Torvane.Game.Cars.Damage;

/// <summary>Dents a car.</summary>
public sealed class ImpactDeformer : Component
{
    public void ResetBounds() { }
}
