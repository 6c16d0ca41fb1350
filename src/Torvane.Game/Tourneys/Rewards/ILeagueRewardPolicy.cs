namespace Torvane.Game.Tourneys.Rewards;

/// <summary>Chooses which of a league's reward lists a board pays.</summary>
public interface ILeagueRewardPolicy
{
    int GetIndex(string id, int rewardsCount);
}
