using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Equipment;

/// <summary>The tank of the classic garage, and its refuel button, which is free once an hour.</summary>
public sealed class CarFuel : Component
{
    public const string AmountKey = "fuel_amount";
    public const string RefuelTimeKey = "last_refuel_time";

    /// <summary>The most that a stored tank may hold: far above any car's.</summary>
    public const int MostFuel = 1_000; // litres

    /// <summary>The stored tank, or <paramref name="fallback"/> when none is stored.</summary>
    public static int StoredAmount(int fallback) => SavedRange.Preference(AmountKey, 0, MostFuel, fallback);

    private const int LowFuel = 20;
    private const float OfferedX = 250f;
    private const float PutAwayX = 1000f; // the card's left edge, past the canvas's right edge at 900

    private static readonly TimeSpan FreeAfter = TimeSpan.FromMinutes(60);
    private static readonly DateTime LongAgo = new(1982, 12, 10, 7, 20, 7);

    private DateTime _lastRefuel;

    public static int fuel_amount { get; set; } = 60;
    public static int fuel_consumed_per_ride { get; set; } = 10;

    /// <summary>The garage screen; unless it is given, the one on the camera's canvas.</summary>
    public SceneObject? garage { get; set; }

    private SceneObject RefuelButton => garage!.RequireChild("Button_Fuel");

    public void Consume() => Store(Math.Max(fuel_amount - fuel_consumed_per_ride, 0));

    public void Refuel()
    {
        Log.Info("fuel refueled for free");
        UISound.Instance.Refuelled();
        Store(Upgrades.Player!.fuel_capacities[(int)Upgrades.Player.up_fuel_level.X]);
        garage!.RequireChild("Button_Play").Require<IRefuelDriveButton>().RefreshVisual(animated: true);
        UpdateFuelButtonState();
        _lastRefuel = App.Now;
        Preferences.SetText(RefuelTimeKey, DateStamp.Format(_lastRefuel));
    }

    public void UpdateFuelButtonState()
    {
        var offered = fuel_amount <= LowFuel;
        RefuelButton.Require<UIPositionLerp>().TargetPositionX(offered ? OfferedX : PutAwayX);
        RefuelButton.Require<Button>().Interactable = offered;
        garage!.FindChild("Button_Play")?.Get<IRefuelDriveButton>()?.StandBesideRefuel(offered);
    }

    protected override void OnStart()
    {
        garage ??= Find.Require<ICarRoster>().MainCamera!.RequireChild("Canvas/UI_Garage");
        _lastRefuel = DateStamp.TryParse(Preferences.GetText(RefuelTimeKey), out var stored) ? stored : LongAgo;
        StartRoutine(CountDown());
        UpdateFuelButtonState();
    }

    // A run left by its menu keeps the car's flag alive; in a scene without a run the stand is on show all the same.
    private static bool RunUnderWay => RunState.PlayerAlive && Find.ByType<IRunTally>() is not null;

    private static void Store(int amount) => Preferences.SetInt(AmountKey, fuel_amount = amount);

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            if (!RunUnderWay)
                ShowOffer(_lastRefuel + FreeAfter - App.Now);
            yield return Wait.Seconds(1f);
        }
    }

    private void ShowOffer(TimeSpan left)
    {
        var free = left <= TimeSpan.Zero;
        var colon = MathF.Sin(3.14f * GameTime.Time) > 0f ? ':' : ' ';
        RefuelButton.RequireChild("text").Require<Label>().Text = free ? "REFUEL FOR FREE" : "BUY FUEL";
        RefuelButton.RequireChild("price").SetActive(!free);
        RefuelButton.RequireChild("text_timer").SetActive(!free).Require<Label>().Text =
            $"free refuel in\n{(int)left.TotalMinutes}{colon}{left.Seconds:00}";
    }
}
