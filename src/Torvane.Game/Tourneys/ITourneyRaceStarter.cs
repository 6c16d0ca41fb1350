using Torvane.Game.Runs;

namespace Torvane.Game.Tourneys;

/// <summary>The lobby's race button, through which the tourney window starts its races.</summary>
public interface ITourneyRaceStarter
{
    void StartRace(bool fromTourney, GameType raceType);
}
