using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The lobby's main panel, as the missions' windows and flights use it.</summary>
public interface ILobbyPanel
{
    SceneObject Owner { get; }

    /// <summary>The gem counter that the rewards fly to.</summary>
    CurrencyPanel CurrencyPanel { get; }

    /// <summary>The panel's own no-ads message.</summary>
    IAdMessage AdMessage { get; }

    /// <summary>Lets the missions and settings buttons answer, or not.</summary>
    void SetUpButtonsStatus(bool missions, bool settings);
}
