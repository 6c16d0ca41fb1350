/*
 * Gives the garage tests shared steps and look-ups, each step waiting a second of game time so
 * that the next click or assertion meets a settled screen.
 */
namespace Torvane.Tests;

/// <summary>Short ways round the garage.</summary>
internal static class GarageVisit
{
    public static readonly Vector2 OverTheCar = new(900, 2100);

    public static int Gems => PlayerStats.Instance.RegularCurrency;

    public static CarProps CarNamed(string name) => CarStorage.Cars.Single(car => car.Name == name);

    /// <summary>
    /// Reads what was stored, not the live car, and relies on the stored list being indexed by
    /// carID.
    /// </summary>
    public static CarsData SavedRecord(CarProps car) =>
        StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey)!.carsDATA[car.carID];

    public static GarageMenu OpenGarage(this Playtest game, int gems = 0)
    {
        game.OpenMenu();
        // Adds to the balance the player already has, before the garage opens.
        PlayerStats.Instance.AddCurrency(gems, Currency.Regular);
        game.Click("GARAGE");
        game.Seconds(1);
        return Find.Require<GarageMenu>();
    }

    /// <summary>Clicks, and lets the panels and the camera come to rest.</summary>
    public static void ClickAndWait(this Playtest game, string control)
    {
        game.Click(control);
        game.Seconds(1);
    }

    public static void Swipe(this Playtest game, float x)
    {
        game.Drag(OverTheCar, OverTheCar + new Vector2(x, 0));
        game.Seconds(1);
    }
}
