namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>A tab's badge, lit while the tab holds an affordable car that the player has not looked at.</summary>
public sealed class CanBuyCarInTier : CanDoSomethingIco
{
    public required CarTab Tier { get; init; }

    public bool CanBuyCarInCurrentTier => GarageMenu.CarPropsList.Exists(car =>
        GarageMenu.CanShowCarButton(car) && GarageMenu.TabOf(car) == Tier && car.Notifications.ShowCanBuyNotification);

    public override void CheckInfoImage() => Light(CanBuyCarInCurrentTier);
}
