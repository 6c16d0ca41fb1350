using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Garage.Showroom;

/// <summary>The garage. This part holds the choice of car, which outlives the menu scene.</summary>
public sealed partial class GarageMenu : Component, IGarageView
{
    /// <summary>The car on view in the garage, and the car of the next run.</summary>
    public static CarProps? SelectedCar
    {
        get => ChosenCars.Selected;
        set => ChosenCars.Selected = value;
    }

    /// <summary>The last selected car that the player owns.</summary>
    public static CarProps? LastAvailibleCar { get; set; }

    /// <summary>The car marked as in use.</summary>
    public static CarProps? UsingCar { get; set; }

    /// <summary>The car lent for a trial drive.</summary>
    public static CarProps? TestSelectedCar
    {
        get => ChosenCars.Trial;
        private set => ChosenCars.Trial = value;
    }

    /// <summary>The garage's cars in garage order.</summary>
    public static List<CarProps> CarPropsList { get; set; } = [];

    public static GameUpgradesType gameUpgradesType
    {
        get => UpgradeSelling.Scheme;
        set => UpgradeSelling.Scheme = value;
    }

    public static float MinutesToRefuel { get; set; } = 10f;

    public static bool IsTryCarPanelWhowed
    {
        get => TryCarOffer.Shown;
        set => TryCarOffer.Shown = value;
    }

    public static void SetSelectedCar(CarProps car)
    {
        SelectedCar = car;
        if (car.isActive)
            LastAvailibleCar = car;
    }

    public static void SetTestSelectedCar(CarProps? car) => TestSelectedCar = car;
}
