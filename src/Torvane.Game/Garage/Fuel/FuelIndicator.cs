/*
 * Paints a car's fuel level and runs the box that counts down to its next refill. The draw methods
 * remember the car in _lastCar, and ShowFuelInfo works on that car, so before a first draw a press
 * only clicks. Opening the box starts a countdown routine, which closes it again through
 * ShowFuelInfo. DrawMinusFuel animates a loss of fuel instead of snapping to the new level.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Fuel;

/// <summary>A car's fuel bar: the large one with its refill offer and countdown, or one on a car's button.</summary>
public sealed class FuelIndicator : GarageWidget
{
    public const string ShowInfoClip = "StartFuel_ShowInfo";
    public const string HideInfoClip = "StartFuel_HideInfo";
    public const string MinusClip = "StartFuel_Minus";

    private const string RefuelPlacement = "car_refuel";
    private const float LowLevel = 0.4f;
    private const float CountdownSeconds = 0.5f;
    private const float DropRate = 0.25f; // of the bar per second

    private static readonly Color Plenty = Color.Hex(0xFFC800);
    private static readonly Color Low = Color.Hex(0xFF001E);

    private CarProps? _lastCar;
    private Routine? _countdown;

    public required Image Filler { get; init; }

    /// <summary>Lies behind the fill, and trails it when fuel is spent.</summary>
    public Image? minusFiller { get; init; }

    public Label? Text { get; init; }

    /// <summary>The offer of a refill for an advertisement.</summary>
    public SceneObject? Plus { get; init; }

    public Label? RefuelTimer { get; init; }

    public Label? RefuelAmountTXT { get; init; }

    public bool isOpenInfo { get; private set; }

    public void DrawIndicator(CarProps car)
    {
        var amount = FirebaseParameters.FuelRefuelAmount;
        RefuelAmountTXT?.Text = amount < FirebaseParameters.FuelMaximumAmount ? $"+{amount}   FUEL" : "REFUEL IN";

        // The box cannot be closed by hand once there is nothing to wait for.
        if (isOpenInfo && (car != _lastCar || !NeedsFuel(car)))
            SetInfoOpen(false);
        // Set only after the check above, which needs the car of the previous draw.
        _lastCar = car;

        Plus?.SetActive(NeedsFuel(car));
        PrintText(car);
        // A car that is not active shows a full bar here, whereas its button shows the real level
        // in the low colour.
        Filler.Fill = car.isActive ? FuelTank.Level(car) : 1f;
        minusFiller?.Fill = Filler.Fill;
    }

    public void Draw_CARButton_Indicator(CarProps car)
    {
        _lastCar = car;
        Filler.Fill = FuelTank.Level(car);
        Filler.Color = car.isActive ? Color.White : Low;
        PrintText(car);
    }

    public void PrintText(CarProps car)
    {
        Text?.Text = car.isActive ? $"{car.curFuel}/{FirebaseParameters.FuelMaximumAmount}" : "--";
        // The limit itself counts as low: 4 units of 10 give 0.4, which is not above LowLevel.
        Text?.Color = car.isActive && FuelTank.Level(car) > LowLevel ? Plenty : Low;
    }

    public void ShowText(bool show) => Text?.Owner.SetActive(show);

    public void ShowFuelInfo()
    {
        if (!mainPanel.CanUseBattons())
            return;
        UISound.Instance.Click();
        if (_lastCar is not { } car || !NeedsFuel(car))
            return;

        SetInfoOpen(!isOpenInfo);
        // An empty stamp means that no refill is being waited for, so the box opens without a
        // countdown.
        if (isOpenInfo && car.startFuelData != "")
            _countdown = StartRoutine(CountDown(car));
    }

    /// <summary>
    /// Expects curFuel to be lowered already: the fill jumps to the new level while the trail sinks
    /// from where it stood, taking two seconds from 1 to 0.5.
    /// </summary>
    public void DrawMinusFuel(CarProps car)
    {
        if (!Owner.ActiveInHierarchy)
            return;
        PrintText(car);
        Filler.Fill = FuelTank.Level(car);
        Owner.Get<ClipPlayer>()?.Play(MinusClip, stopOthers: false);
        if (minusFiller is not null)
            StartRoutine(Drain(minusFiller, Filler.Fill));
    }

    public void RefuelForAD_Button() => mainPanel.NoAds_Panel.OfferAd(garageMenu.RefuelForAD, RefuelPlacement);

    private static bool NeedsFuel(CarProps car) => car.isActive && !FuelTank.IsFull(car);

    private static IEnumerable<Wait> Drain(Image trail, float level)
    {
        // The exact comparison ends because MoveTowards stops on the target rather than passing
        // it.
        while (trail.Fill != level)
        {
            yield return Wait.Frame;
            trail.Fill = Scalar.MoveTowards(trail.Fill, level, DropRate * GameTime.Delta);
        }
    }

    private void SetInfoOpen(bool open)
    {
        isOpenInfo = open;
        // Stopped on opening and closing alike, so two countdowns never write the timer together.
        _countdown?.Stop();
        Owner.Require<ClipPlayer>().Play(open ? ShowInfoClip : HideInfoClip);
    }

    private IEnumerable<Wait> CountDown(CarProps car)
    {
        // Writes the time at least once, 125 seconds as 2:05, and ends at one second or less.
        do
        {
            RefuelTimer?.Text = $"{car.secToRefuel / 60}:{car.secToRefuel % 60:00}";
            yield return Wait.Seconds(CountdownSeconds);
        }
        while (car.secToRefuel > 1);

        // The box is still open here, as closing it stops this routine, so the toggle can only
        // close it.
        ShowFuelInfo();
    }
}
