/*
 * Shows how the car on view can be had: bought, saved up for, won in a mode, or used if already
 * owned. Show sorts the car by ownership, price and gems and switches the matching objects;
 * Describe then fills in the texts and the bar for a car not owned. GarageTypeSwitcher listens to
 * the two events to move the cars panel, and OpenGameMode uses it to open the mode that gives the
 * car.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>Says what it takes to get the car on view, or offers to use it if it is owned.</summary>
public sealed class Garage_CarUnlockPanel : CarDisplay
{
    /// <summary>
    /// A share at or below this is drawn as an empty bar.
    /// </summary>
    private const float LeastShownShare = 0.05f;

    public event Action? ShowSomething;

    public event Action? AllHided;

    public required SceneObject ProgressBarObject { get; init; }

    public required Label ProgressTXT { get; init; }

    /// <summary>Grows to the width of its parent.</summary>
    public required UiRect ProgressFill { get; init; }

    public required SceneObject BuyButton { get; init; }

    public required Label CarNameTXT { get; init; }

    public required Label CostTXT { get; init; }

    public required SceneObject UnlockIn { get; init; }

    public required Label UnlockInTXT { get; init; }

    public required UseButton UseButton { get; init; }

    private GarageTypeSwitcher Switcher => field ??= Find.Require<GarageTypeSwitcher>();

    /// <summary>
    /// Without a selected car, or with one from another source, this does nothing.
    /// </summary>
    public void OpenGameMode()
    {
        if (GarageMenu.SelectedCar?.BonusFrom == CarProps.BonusFromMode.Cyber)
            Switcher.OpenCyberInfo();
        else if (GarageMenu.SelectedCar?.BonusFrom == CarProps.BonusFromMode.Tournament)
            Switcher.OpenTourneyInfo();
    }

    /// <summary>
    /// Hides nothing itself; it only tells the listeners.
    /// </summary>
    public void HideAll() => AllHided?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        UseButton.Init();
    }

    protected override void Show(CarProps car)
    {
        // BuySelectedCar refuses a prize by the same test, so the two must stay alike or the buy
        // button would appear for a car it cannot buy. With 300 gems, a car at 500 shows the
        // progress bar; with 500 gems it shows the buy button.
        var isPrize = car is { isBonus: true, carCost: <= 0 };
        var isForSale = !car.isActive && !isPrize;
        UnlockIn.SetActive(!car.isActive && isPrize);
        BuyButton.SetActive(isForSale && Gems >= car.carCost);
        ProgressBarObject.SetActive(isForSale && Gems < car.carCost);
        if (car.isActive)
        {
            UseButton.ShowButton();
            return;
        }

        UseButton.Hide();
        // An owned car has returned above, so it does not raise this event.
        ShowSomething?.Invoke();
        Describe(car);
    }

    private void Describe(CarProps car)
    {
        // A source other than Cyber reads as Tournament.
        UnlockInTXT.Text = car.BonusFrom == CarProps.BonusFromMode.Cyber ? "Cyber" : "Tournament";
        CarNameTXT.Text = "UNLOCK";
        CostTXT.Text = $"{car.carCost}";
        ProgressTXT.Text = $"{Gems}/{car.carCost}";
        // A prize costs nothing, and has no bar to fill.
        var share = car.carCost > 0 ? Scalar.Clamp01((float)Gems / car.carCost) : 0f;
        // With 250 gems towards 1000 the fill takes a quarter of the parent's width; with 30 the
        // share is 0.03 and the width is 0.
        ProgressFill.Width = share > LeastShownShare ? share * ProgressFill.Owner.Parent!.Rect.Width : 0f;
    }
}
