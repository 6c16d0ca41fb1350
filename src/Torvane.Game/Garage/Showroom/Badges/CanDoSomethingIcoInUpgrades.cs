/*
 * Narrows the badge to the upgrade panel's current car and listens to that panel's updates in
 * place of the garage's.
 */
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>The upgrade panel's badge, lit while its car can be upgraded.</summary>
public sealed class CanDoSomethingIcoInUpgrades : CanDoSomethingIco
{
    public required DividedUpgradesPanel UpgradesPanel { get; init; }

    public override void CheckInfoImage()
    {
        // A hidden panel leaves the badge unchanged, while a visible panel without a car turns it
        // off.
        if (UpgradesPanel.Owner.ActiveInHierarchy)
            Light(UpgradesPanel.CurrentCar?.Notifications.ShowUpgradeNotification == true);
    }

    protected override void AdditionalSubscribe() => UpgradesPanel.PanelUpdated += CheckInfoImage;

    protected override void AdditionalUnSubscribe() => UpgradesPanel.PanelUpdated -= CheckInfoImage;
}
