using static Torvane.Game.Cars.Catalogue.GarageCarUpgrades_calculating;

namespace Torvane.Tests;

/// <summary>
/// A car's saved record: upgrade prices, the single upgrade button, what survives a load, and the starter car.
/// </summary>
public class CarRecordTests
{
    [Theory]
    [InlineData(0, 400, 500, 650)]
    [InlineData(4, 650, 800, 1050)]
    [InlineData(5, 750, 1350, 1600)]
    [InlineData(10, 1900, 2100, 2450)]
    [InlineData(12, 2000, 2150, 2400)]
    [InlineData(30, 2300, 2450, 2700)]
    public void An_upgrade_is_priced_by_the_levels_already_bought(int bought, int speed, int handling, int armour)
    {
        var car = new CarProps { speedUP = bought, handlingUP = bought, armorUP = bought };

        Assert.Equal([speed, handling, armour], Enum.GetValues<CarParametr>().Select(p => GetCurPropertyCost(car, p)));
    }

    [Theory]
    [InlineData(0, 6, 7)]
    [InlineData(3, 9, 10)]
    [InlineData(5, 12, 13)]
    [InlineData(6, 13, 13)]
    public void The_single_button_spreads_its_steps_over_a_statistic(int steps, int speed, int nextSpeed)
    {
        var car = new CarProps
        {
            base_speed = 5,
            base_handling = 5,
            base_armor = 5,
            speed_canUP = 15,
            handling_canUP = 12,
            armor_canUP = 12,
            carXP = steps,
        };

        Assert.Equal(7, GetCarPropertyFromXP(car, "MaxPts"));
        Assert.Equal(nextSpeed, GetCarPropertyFromXP(car, "next_speed"));
        Assert.Equal(speed - 5, SingleUpgradeToDivided(car).speedUP);
    }

    [Fact]
    public void A_saved_car_comes_back_within_its_tank_its_paints_and_the_players_rights() => Play.Engine(_ =>
    {
        var car = CarStorage.Cars.First(entry => entry.CarSkin.Patterns.Any(pattern => pattern.isBonus));
        var bonus = Array.FindIndex(car.CarSkin.Patterns, pattern => pattern is { isBonus: true, isVIP: false });
        (car.isActive, car.speedUP, car.curFuel, car.primaryColor, car.skinPattern) = (true, 3, 99, 99, bonus);
        GarageData.SaveCars([car, new CarProps { carID = 35 }]);
        (car.isActive, car.speedUP) = (false, 0);

        GarageData.LoadCars();
        Assert.Equal((true, 3, 10, 0), (car.isActive, car.speedUP, car.curFuel, car.skinPattern));
        Assert.Equal(car.CarSkin.PrimaryColors.Length - 1, car.primaryColor);
        Assert.Equal(30, StoredRecord.Read<CarsData_List>("CarsSettings")!.carsDATA.Length);

        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(car.carID, bonus * 10 + bonus);
        GarageData.LoadCars();
        Assert.Equal(0, car.skinPattern);
        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(car.carID, bonus);
        GarageData.LoadCars();
        Assert.Equal(bonus, car.skinPattern);
    });

    [Fact]
    public void A_remote_list_can_change_the_starter_car() => Play.Engine(_ =>
    {
        var list = RecordJson.Read<FB_carsList>("""
            {"_allCars":[{"_carID":0,"_carGarageOrder":3},{"_carID":3,"_carName":"First"},{"_carID":77}]}
            """);

        list.LoadToGame();
        GarageData.CarDefaults();

        Assert.Equal(3, list.GetFirstCarID());
        Assert.Equal("First", Assert.Single(GarageData.LoadCars(), car => car.isActive).Name);
        Assert.Equal(3, GarageMenu.UsingCar!.carID);
    });
}
