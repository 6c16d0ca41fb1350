using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Showroom;

/// <summary>A widget that redraws whenever the garage shows a car, even while it is inactive.</summary>
public abstract class CarDisplay : GarageWidget
{
    protected abstract void Show(CarProps car);

    protected override void OnCreated() => GarageMenu.UpdateGarage_UI += Show;

    protected override void OnDestroyed() => GarageMenu.UpdateGarage_UI -= Show;
}
