/*
 * Keeps a badge's animator in step with the garage. While enabled, it checks again on every
 * currency change and on one further event, which derived badges replace through
 * AdditionalSubscribe and AdditionalUnSubscribe; the two must be overridden as a pair.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>A badge that lights while some car can be bought or upgraded.</summary>
public class CanDoSomethingIco : Component
{
    public const string ShowParameter = "Show";

    public required Animator Animator { get; init; }

    public virtual void CheckInfoImage()
    {
        // An empty list leaves the badge as it is instead of switching it off.
        if (GarageMenu.CarPropsList.Count > 0)
        {
            Light(GarageMenu.CarPropsList.Exists(car =>
                car.Notifications.ShowUpgradeNotification || car.Notifications.ShowCanBuyNotification));
        }
    }

    protected void Light(bool on) => Animator.SetBool(ShowParameter, on);

    protected virtual void AdditionalSubscribe() => GarageMenu.GarageUpdated += CheckInfoImage;

    protected virtual void AdditionalUnSubscribe() => GarageMenu.GarageUpdated -= CheckInfoImage;

    protected override void OnEnabled()
    {
        PlayerStats.Instance.SimpleCurrencyChanged += CheckInfoImage;
        AdditionalSubscribe();
        // Catches up with changes that happened while the badge was disabled and unsubscribed.
        CheckInfoImage();
    }

    protected override void OnDisabled()
    {
        PlayerStats.Instance.SimpleCurrencyChanged -= CheckInfoImage;
        AdditionalUnSubscribe();
    }
}
