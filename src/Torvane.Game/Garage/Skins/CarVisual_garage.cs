namespace Torvane.Game.Garage.Skins;

/// <summary>Ties a car's model to its catalogue entry.</summary>
public sealed class CarVisual_garage : Component
{
    public CarProps props { get; set; } = new();

    public void ChangeCarMaterialByProps(CarProps record) => props = record;

    public void ChangeCarMaterialByRandom() { }
}
