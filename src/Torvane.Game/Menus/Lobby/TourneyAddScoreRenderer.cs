using System.Collections.Generic;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Menus.Lobby;

/// <summary>The tourney score, counting up to its new value beside the cup of the player's league.</summary>
public sealed class TourneyAddScoreRenderer : CurrencyRenderer
{
    /// <summary>Indexed by league: gold 0, silver 1, bronze 2.</summary>
    public required IReadOnlyList<Sprite> CupSprites { get; init; }

    public override void Show(int amount, int oldValue = NoOldValue)
    {
        if (!Owner.ActiveInHierarchy)
        {
            base.Show(amount);
            return;
        }

        base.Show(amount, oldValue);
        CurrencyImage?.Sprite = CupSprites[(int)LeagueController.UserLeagueType];
    }
}
