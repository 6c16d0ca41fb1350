using System.Text.Json.Nodes;
using static Torvane.Game.Cars.Catalogue.GarageCarUpgrades_calculating;
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>
/// A car's saved record: upgrade prices, the single upgrade button, what survives a load, and the starter car.
/// </summary>
public class CarRecordTests
{
    private const string OutOfRange = "out of its range";

    /// <summary>The fields of a record that hold a level, a count or an index.</summary>
    private static readonly string[] WholeFields =
    [
        "_carXP", "_fuel", "_carSpeedUp", "_carHandlingUp", "_carArmorUp", "_carColorIndex", "_carSecondaryColorIndex",
        "_carSkinPatternID",
    ];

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

    /// <summary>
    /// Every level, tank and index of a record out of what its car allows is brought to the nearest end and told; a
    /// record without an id, one of an id that cannot be saved, and a second one of a car, are left out and change no
    /// car. All is stored corrected, so a second load tells nothing more.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-999_999)]
    [InlineData(int.MaxValue)]
    public void A_record_out_of_its_car_s_range_is_corrected_told_and_stored_so(int stored) => Play.Engine(game =>
    {
        var car = CarNamed("Kestrel");
        var saved = new CarsData_List();
        var record = saved.carsDATA[car.carID];
        record._carUnlock = true;
        Store(record, stored, WholeFields);
        saved.carsDATA = [.. saved.carsDATA, new CarsData { carID = car.carID }, new CarsData { carID = 30 },
            new CarsData { carID = -1 }];
        StoredRecord.Write(GarageData.PreferenceKey, saved);
        var edited = JsonNode.Parse(Preferences.GetText(GarageData.PreferenceKey))!["carsDATA"]!.AsArray();
        edited.Insert(0, JsonNode.Parse("""{"_carUnlock": false, "_carSpeedUp": 2}"""));
        edited.Insert(1, null);
        Preferences.SetText(GarageData.PreferenceKey, edited.Root.ToJsonString());

        GarageData.LoadCars();
        var skin = car.CarSkin;
        (int, int, int, int, int, int, int) top = (6, 10, 7, 6, 6, skin.PrimaryColors.Length - 1,
            skin.SecondaryColors.Length - 1);
        Assert.Equal(stored > 0 ? top : default,
            (car.carXP, car.curFuel, car.speedUP, car.handlingUP, car.armorUP, car.primaryColor, car.secondaryColor));
        Assert.True(car.isActive);
        var told = game.LogLines.Where(line => line.Contains(OutOfRange)).ToList();
        Assert.All(WholeFields, field => Assert.Single(told, line => line.Contains($"car 0 {field} {stored}, taken")));
        Assert.Single(told, line => line.Contains("a second record of car 0 is left out"));
        Assert.Single(told, line => line.Contains("a record of car 30, which cannot be saved"));
        Assert.Single(told, line => line.Contains("a record of car -1, which cannot be saved"));
        Assert.Equal(2, told.Count(line => line.Contains("a record without its car's id is left out")));

        GarageData.LoadCars();
        Assert.Equal(told.Count, game.LogLines.Count(line => line.Contains(OutOfRange)));
        var kept = StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey)!.carsDATA;
        Assert.Equal(CarsData_List.Capacity, kept.Length);
        var keptTop = (skin.Patterns.Length - 1, CarFuel.MostFuel);
        Assert.Equal(stored > 0 ? keptTop : (0, 0), (kept[0]._carSkinPatternID, kept[0]._fuel));
    });

    /// <summary>A field edited to another kind of value costs only itself: the cars' other state stays.</summary>
    [Fact]
    public void A_field_of_the_wrong_kind_in_a_car_s_record_costs_only_that_field() => Play.Engine(game =>
    {
        var car = CarNamed("Kestrel");
        var saved = new CarsData_List();
        (saved.carsDATA[car.carID]._carUnlock, saved.carsDATA[car.carID]._carSpeedUp) = (true, 3);
        var json = RecordJson.Write(saved);
        var edited = json.Replace("\"_carHandlingUp\":0", "\"_carHandlingUp\":\"x\"", StringComparison.Ordinal);
        Assert.NotEqual(json, edited);
        Preferences.SetText(GarageData.PreferenceKey, edited);

        GarageData.LoadCars();
        Assert.Equal((true, 3, 0), (car.isActive, car.speedUP, car.handlingUP));
        Assert.False(Preferences.Has(GarageData.PreferenceKey + ".corrupt"));
        Assert.Contains(game.LogLines, line => line.Contains(OutOfRange) && line.Contains("_carHandlingUp \"x\""));
    });

    /// <summary>
    /// A tank above the maximum that a remote tuning has lowered since is no fault: it is filled to the new maximum,
    /// and nothing is told.
    /// </summary>
    [Fact]
    public void A_tank_above_a_lowered_maximum_is_cut_to_it_silently() => Play.Engine(game =>
    {
        var car = CarNamed("Kestrel");
        var saved = new CarsData_List();
        saved.carsDATA[car.carID]._fuel = 40;
        StoredRecord.Write(GarageData.PreferenceKey, saved);

        GarageData.LoadCars();
        Assert.Equal(10, car.curFuel);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(OutOfRange));
    });

    /// <summary>
    /// A level below nothing would price the next one below nothing, so that buying it paid the player; and a level
    /// past the table would give a car that no crash damages. Both come back as the garage and the road allow.
    /// </summary>
    [Theory]
    [InlineData(-40, 500)]
    [InlineData(1_000_000, 0)]
    public void A_level_out_of_range_neither_pays_the_player_nor_makes_a_car_that_cannot_be_hurt(int stored, int price)
    {
        using var home = PlayedWith(new TestHome(), stored, "_carHandlingUp", "_carArmorUp");
        Play.Game(game =>
        {
            OpenMenuAndCloseTheNotice(game);
            var car = CarNamed("Kestrel");
            PlayerStats.Instance.AddCurrency(1_000, Currency.Regular);
            game.ClickAndWait("GARAGE");

            game.ClickAndWait("Upgrade HANDLING");
            Assert.Equal(1_000 - price, Gems);
            Assert.Equal((price > 0 ? 1 : 6, price > 0 ? 0 : 6), (car.handlingUP, car.armorUP));

            Find.Require<GarageMenu>().mainPanel.StartGame(GameType.Normal);
            game.AwaitRun();
            var upgrades = Upgrades.Player!;
            var armour = FirebaseParameters.UpgradePropIncrease * (car.base_armor + car.armorUP);
            Assert.Equal((armour + upgrades.basicHP) * car.hpMultiplier, upgrades.Health);
        }, home.Options);
    }

    /// <summary>A step below the first would ask the single button for a price before its list begins.</summary>
    [Fact]
    public void The_single_button_sells_the_next_step_of_a_car_whose_steps_are_below_nothing()
    {
        using var home = PlayedWith(
            new TestHome().WithRemoteValues(("enable_divided_upgrades", false)), -5, "_carXP");
        Play.Game(game =>
        {
            OpenMenuAndCloseTheNotice(game);
            var car = CarNamed("Kestrel");
            PlayerStats.Instance.AddCurrency(1_000_000, Currency.Regular);
            game.ClickAndWait("GARAGE");
            var garage = Find.Require<GarageMenu>();

            game.ClickOn(Find.Require<CarSingleUpgrade_Btn>());
            game.Seconds(1);
            // Taken as 0, which the single model reads as its first step.
            Assert.Equal((2, 1_000_000 - garage.UpGradeCost[1]), (car.carXP, Gems));
        }, home.Options);
    }

    /// <summary>The home after a launch to the lobby, with fields of the starter's record then changed.</summary>
    private static TestHome PlayedWith(TestHome home, int stored, params string[] fields)
    {
        Play.Game(game =>
        {
            game.OpenMenu();
            var saved = StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey)!;
            Store(saved.carsDATA[CarNamed("Kestrel").carID], stored, fields);
            StoredRecord.Write(GarageData.PreferenceKey, saved);
        }, home.Options);
        return home;
    }

    private static void Store(CarsData record, int value, string[] fields)
    {
        foreach (var field in fields)
            typeof(CarsData).GetField(field)!.SetValue(record, value);
    }

    private static void OpenMenuAndCloseTheNotice(Playtest game)
    {
        game.OpenMenu();
        game.Until(() => game.CanClick("OK"));
        game.Click("OK");
        game.Seconds(1);
    }
}
