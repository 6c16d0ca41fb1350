using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Skins;

/// <summary>The last skin that a car was allowed to wear, kept while a locked one is tried on.</summary>
public sealed record LastAvailibleSkin(CarProps curCar, int PrimaryColor, int SecondaryColor, int Pattern)
{
    public static LastAvailibleSkin Of(CarProps car) => new(car, car.primaryColor, car.secondaryColor, car.skinPattern);

    public void SetLastAvailibleSkin() =>
        (curCar.primaryColor, curCar.secondaryColor, curCar.skinPattern) = (PrimaryColor, SecondaryColor, Pattern);
}
