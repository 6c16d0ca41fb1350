using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Social;

namespace Torvane.Game.Tourneys;

// What the menu's start-up queue and the garage's run button ask of the tourney.
public sealed partial class Tourney : ITourneyWindow
{
    bool ITourneyWindow.IsSignedIn => SocialService.Instance.IsAuthenticated;

    /// <summary>The tourney window, or the result window, is up.</summary>
    bool ITourneyWindow.IsOpen =>
        TourneyWindow is IMenuWindow { IsOpen: true } || ResultWindow is IMenuWindow { IsOpen: true };

    void ITourneyWindow.ShowLeagueOrReward(int league) => ShowLeagueOrReward((LeagueType)league);
}
