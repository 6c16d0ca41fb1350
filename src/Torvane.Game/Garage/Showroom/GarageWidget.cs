using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Showroom;

/// <summary>A part of the menu scene that works with the garage.</summary>
public abstract class GarageWidget : Component
{
    protected static int Gems => PlayerStats.Instance.RegularCurrency;

    protected GarageMenu garageMenu => field ??= Find.ByType<GarageMenu>(includeInactive: true)!;

    protected IGarageLobby mainPanel => garageMenu.mainPanel;
}
