using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>Keeps the player's league and moves it by the place on a finished board.</summary>
public interface ILeagueController
{
    ILeague PlayerLeague { get; }

    ILeague GoldLeague { get; }

    ILeague SilverLeague { get; }

    ILeague BronzeLeague { get; }

    void ApplyLeagueResult(IUserRecordCollection rank, ILeague league);

    void ApplyLeagueResult(int score, int rank, IRecordCollection records, ILeague league);

    RankZone GetRankZone(IUserRecordCollection userCollection, ILeague league);

    RankZone GetRankZone(int score, int rank, IRecordCollection records, ILeague league);

    int CheckSkinInRewards(int carID, int skinID);
}
