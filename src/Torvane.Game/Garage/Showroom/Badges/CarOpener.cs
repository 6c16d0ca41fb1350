using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Garage.Catalogue;

namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>Shows how near the player is to the next car, and pays for the garage's purchases.</summary>
public sealed class CarOpener : GarageWidget
{
    public const string AllCarsName = "AllCars";

    public required IReadOnlyList<SpectsBar> CoinsBars { get; init; }

    /// <summary>Its sibling named <see cref="AllCarsName"/> takes its place when nothing is left to buy.</summary>
    public required SceneObject ToNewCAr_panel { get; init; }

    /// <summary>Those with a label count the affordable cars; the others show while there is one.</summary>
    public required IReadOnlyList<SceneObject> NewCarSymbols { get; init; }

    /// <summary>The price of the cheapest car for sale, or -1 when there is none.</summary>
    public int CarCost { get; private set; } = -1;

    public bool IsCanGetNewCar => garageMenu.IsCanGetCar && CarCost >= 0 && Gems >= CarCost;

    public void WithdrawMoney(int cost)
    {
        PlayerStats.Instance.RemoveCurrency(cost, Currency.Regular);
        Draw(CurrencyRenderer.NoOldValue);
    }

    public void UpdateBars(int amount, Currency currency) =>
        Draw(currency == Currency.Regular ? PlayerStats.Instance.OldRegularCurrency : Gems);

    public void UpdateGarageButtonState()
    {
        var affordable = IsCanGetNewCar;
        foreach (var symbol in NewCarSymbols)
        {
            if (symbol.Get<Label>() is not { } count)
                symbol.SetActive(affordable);
            else if (affordable)
                count.Text = $"{GarageData.CanBuyCars()}";
        }

        var carsRemain = garageMenu.IsCanGetCar && CarCost >= 0;
        ToNewCAr_panel.SetActive(carsRemain);
        ToNewCAr_panel.Parent!.RequireChild(AllCarsName).SetActive(!carsRemain);
    }

    protected override void OnEnabled()
    {
        CarCost = GarageData.GetNotFarCarCost();
        WithdrawMoney(0);
    }

    protected override void OnStart()
    {
        PlayerStats.Instance.CurrencyChanged += UpdateBars;
        Draw(CurrencyRenderer.NoOldValue);
    }

    protected override void OnDestroyed() => PlayerStats.Instance.CurrencyChanged -= UpdateBars;

    private void Draw(int oldGems)
    {
        var share = CarCost > 0 ? Scalar.Clamp01((float)Gems / CarCost) : 0f;

        // Counting from a number to itself would only rattle the coins.
        var countFrom = oldGems == Gems ? CurrencyRenderer.NoOldValue : oldGems;
        foreach (var bar in CoinsBars)
            bar.Display(share, 0f, CarCost, countFrom, Gems);
        UpdateGarageButtonState();
    }
}
