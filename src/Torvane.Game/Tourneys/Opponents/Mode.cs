namespace Torvane.Game.Tourneys.Opponents;

/// <summary>Which leaderboards a user plays on.</summary>
public enum Mode
{
    Endless,
    TourneyAll,
    Both,
    TourneyBronze,
    TourneySilver,
    TourneyGold,
}
