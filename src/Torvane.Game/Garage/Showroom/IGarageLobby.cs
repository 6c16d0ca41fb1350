using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Runs;

namespace Torvane.Game.Garage.Showroom;

/// <summary>The lobby's main panel, as the garage, the shop and the tourney windows use it.</summary>
public interface IGarageLobby : ILobbyPanel
{
    /// <summary>The advertisement placement that pays one ticket.</summary>
    const string OneTicketPlacement = "one_ticket";

    /// <summary>Whether a start has been accepted in this menu.</summary>
    bool isRunGame { get; }

    ShopPanel ShopPanel { get; }

    NoAds_Panel NoAds_Panel { get; }

    GameLoader gameLoader { get; }

    /// <summary>The missions window of the top bar, where the menu has one.</summary>
    IMissionsWindow? MissionsWindow { get; }

    bool IsMissionsWindowOpen { get; }

    /// <summary>Whether the menu's buttons may answer.</summary>
    bool CanUseBattons();

    /// <summary>The stricter gate, for the garage and the mode buttons: no window may be open.</summary>
    bool CanUseGararageButtons();

    void StartGame(GameType type);

    /// <summary>Asks for the missions window to be offered when the menu next starts.</summary>
    void ShowMissionsAtNextStart();

    void DiamondsForAD();

    void FlyGems(SceneObject start);

    void TakeTicketsForAD_Animation(int count, SceneObject start, SceneObject target);
}
