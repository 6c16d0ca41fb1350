/*
 * Turns a reward item into a change of the player's state, with the item's Accept picking the
 * Visit for its kind. Gems and tickets go to currencies, while cars and skins need the garage
 * menu, so a collector without one fails only on those two.
 */
using System;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>Grants the reward items that it visits to the player.</summary>
public sealed class SubscriptionBonusCollector(GarageMenu? garage) : ISubscriptionBonusVisitor
{
    public void Visit(CarBonus bonus) => Garage().BuyCurrentCar(bonus.carProp, isReward: true);

    public void Visit(GemBonus bonus) => PlayerStats.Instance.AddCurrency(bonus.Count, Currency.Regular);

    public void Visit(SkinBonus bonus)
    {
        // Saved before the menu is looked up, so the unlock stands even when that throws.
        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(bonus.CarID, bonus.Skin);
        var garageMenu = Garage();
        if (!garageMenu.Owner.ActiveSelf)
            garageMenu.Owner.SetActive(true);
        garageMenu.SetNewBonusSkinToCar(bonus);
    }

    public void Visit(TicketBonus bonus) => PlayerStats.Instance.AddCurrency(bonus.Count, Currency.Gold);

    public void Visit(NullableBonus bonus)
    {
    }

    private GarageMenu Garage() => garage ?? throw new InvalidOperationException("Cannot find GarageMenu script");
}
