namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>Where the store of leaderboards is kept between launches.</summary>
public interface ILeaderboardStoragePersistence
{
    LeaderboardStorage Load();

    void Save(LeaderboardStorage storage);
}
