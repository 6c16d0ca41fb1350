namespace Torvane.Game.Cars.Wheels;

/// <summary>The trailer of a heist.</summary>
public sealed class CarTrailer : Component
{
    public void SetSafePosition() => Owner.Rotation = Quaternion.Identity;

    public void Construct(Body car) { }
}
