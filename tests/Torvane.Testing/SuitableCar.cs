namespace Torvane.Testing;

/// <summary>The car that a player would own by a career level, tuned as far as the gems won by then allow.</summary>
public static class SuitableCar
{
    public const int CareerLevels = 61;

    /// <summary>The share of the gems won so far that has gone into the car's price; the rest tunes it.</summary>
    private const float ShareSpentOnCar = 0.6f;

    /// <summary>Boots into the menu of a player whose next career level is this one, in that car.</summary>
    public static MainPanel OpenMenuWithSuitableCar(this Playtest game, int level)
    {
        var menu = game.OpenMenuAt(level);
        var won = GameLevels.CareerManager().NewLevelList.Levels.Take(level - 1).Sum(passed => passed!.Reward);
        var car = CarStorage.Cars
            .Where(car => car is { isVIP: false, isBonus: false, HideInGame: false })
            .Where(car => car.carOrderInGarage == 0 || car.carCost <= won * ShareSpentOnCar) // the starter is owned
            .MaxBy(car => car.carCost)!;
        car.isActive = true;
        Tune(car, share: (level - 1f) / CareerLevels);
        GarageMenu.SetSelectedCar(car);
        GarageMenu.UsingCar = car;
        GarageData.SaveCars(CarStorage.Cars);
        return menu;
    }

    private static void Tune(CarProps car, float share)
    {
        car.speedUP = (int)((car.speed_canUP - car.base_speed) * share);
        car.handlingUP = (int)((car.handling_canUP - car.base_handling) * share);
        car.armorUP = (int)((car.armor_canUP - car.base_armor) * share);
    }
}
