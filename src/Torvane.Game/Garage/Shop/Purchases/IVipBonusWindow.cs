namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Shows a new VIP the first day's bonus.</summary>
public interface IVipBonusWindow
{
    void TryShowBonus();
}
