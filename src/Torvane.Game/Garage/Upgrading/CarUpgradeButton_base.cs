using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>A button that sells an upgrade of the car on view, and rests for a moment after each sale.</summary>
public abstract class CarUpgradeButton_base : CarDisplay
{
    // Besides the rest that every control keeps after a click, the button looks disabled while the sale goes
    // through, and after an ad's offer until the ad can have answered.
    private const float RestSeconds = 0.5f; // of real time

    /// <summary>The colour of a price that the gems do not cover, here and on the cars' buttons.</summary>
    public static readonly Color TooDearColor = Color.Hex(0xCA3731);

    public required UpgradeButtonFaces Faces { get; init; }

    public UpgradeOffer Offer { get; private set; }

    protected bool IsWaiting { get; private set; }

    /// <summary>The statistic that the button raises; none for all at once.</summary>
    protected abstract CarParametr? Statistic { get; }

    private Button Button => Owner.Require<Button>();

    public void ClickBTN()
    {
        if (!mainPanel.CanUseBattons() || IsWaiting || Offer == UpgradeOffer.None)
            return;
        if (Offer is UpgradeOffer.TooDear or UpgradeOffer.Maximum)
        {
            Refuse();
            return;
        }

        var byAd = Offer == UpgradeOffer.Ad;
        if (byAd && !mainPanel.NoAds_Panel.CanShow())
            return;
        SetWaiting(true);
        garageMenu.UpgradeBtn(Statistic, byAd);
        StartRoutine(waitToActive(RestSeconds));
    }

    /// <summary>In gems; null when nothing is left to buy.</summary>
    protected abstract int? PriceFor(CarProps car);

    protected abstract bool OffersAd(CarProps car);

    protected virtual void Refuse() => UISound.Instance.Click();

    protected override void Show(CarProps car)
    {
        var price = car.isActive ? PriceFor(car) : null;
        Offer = price switch
        {
            null => car.isActive ? UpgradeOffer.Maximum : UpgradeOffer.None,
            _ when Gems >= price => UpgradeOffer.Gems,
            _ => OffersAd(car) ? UpgradeOffer.Ad : UpgradeOffer.TooDear,
        };

        Button.Image.Enabled = price is not null;
        Button.Image.Sprite = Offer == UpgradeOffer.Ad ? Faces.AdPlate : Faces.GemPlate;
        Faces.Price.SetActive(Offer is UpgradeOffer.Gems or UpgradeOffer.TooDear);
        Faces.Ad.SetActive(Offer == UpgradeOffer.Ad);
        Faces.Maximum.SetActive(Offer == UpgradeOffer.Maximum);
        Faces.UpCostTXT.Text = $"{price}";
        Faces.UpCostTXT.Color = Offer == UpgradeOffer.TooDear ? TooDearColor : Color.White;
    }

    // Being hidden has ended the routine that would have woken the button.
    protected override void OnEnabled()
    {
        if (IsWaiting)
            Wake();
    }

    private IEnumerable<Wait> waitToActive(float time)
    {
        yield return Wait.RealSeconds(time);
        if (Offer == UpgradeOffer.Ad)
            yield return Wait.RealSeconds(time * 2f);
        Wake();
    }

    private void Wake()
    {
        SetWaiting(false);
        Show(GarageMenu.SelectedCar!);
    }

    private void SetWaiting(bool waiting) => (IsWaiting, Button.Interactable) = (waiting, !waiting);
}
