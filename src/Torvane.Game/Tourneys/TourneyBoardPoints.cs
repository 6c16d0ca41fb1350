using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys;

/// <summary>The tourney's side of the end windows' points: the board of <see cref="Tourney.AddScore"/>.</summary>
public sealed class TourneyBoardPoints : ITourneyPoints
{
    public bool BeforeSignIn => ActiveSocialClient.Client is null;

    public void Add(int amount) => Tourney.AddScore(amount);
}
