using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>The menu's keeper of the player's league, stored in a preference; a place moves it one step.</summary>
public sealed class LeagueController : Component, ILeagueController
{
    public const string PlayerleagueKey = "PlayerLeague";

    /// <summary>Skins that no league pays: every answer of <see cref="CheckSkinInRewards"/>.</summary>
    public const int NotARewardSkin = -1;

    private LeagueType _playerLeagueType = LeagueType.BRONZE;

    /// <summary>The player's league for code that has no controller at hand.</summary>
    public static LeagueType UserLeagueType { get; private set; } = StoredType;

    public required League _goldLeague { get; init; }

    public required League _silverLeague { get; init; }

    public required League _bronzeLeague { get; init; }

    public LeagueType PlayerLeagueType
    {
        get => StoredType;
        set
        {
            _playerLeagueType = value;
            UserLeagueType = value;
            Preferences.SetInt(PlayerleagueKey, (int)value);
        }
    }

    public ILeague PlayerLeague => GetPlayerLeague();

    public ILeague GoldLeague => _goldLeague;

    public ILeague SilverLeague => _silverLeague;

    public ILeague BronzeLeague => _bronzeLeague;

    // The file is the player's to edit: a number that names no league is taken as a new player's.
    private static LeagueType StoredType => SavedRange.Preference(PlayerleagueKey, LeagueType.BRONZE);

    /// <exception cref="ArgumentOutOfRangeException">The stored league is none of the three.</exception>
    public League GetPlayerLeague() => LeagueOf(_playerLeagueType);

    /// <exception cref="ArgumentOutOfRangeException">The type is none of the three leagues.</exception>
    public League LeagueOf(LeagueType type) => type switch
    {
        LeagueType.GOLD => _goldLeague,
        LeagueType.SILVER => _silverLeague,
        LeagueType.BRONZE => _bronzeLeague,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public void ApplyLeagueResult(IUserRecordCollection rank, ILeague league) =>
        ApplyLeagueResult(rank.UserScore, rank.UserRank, rank, league);

    public void ApplyLeagueResult(int score, int rank, IRecordCollection records, ILeague league)
    {
        var zone = GetRankZone(score, rank, records, league);
        Log.Info($"Tourney: ApplyResult {zone} current league {(int)_playerLeagueType}");
        var moved = NextLeagueType(zone);
        Log.Info($"Tourney: ApplyResult new {moved}");
        PlayerLeagueType = moved;
    }

    /// <summary>The league that the zone moves the player to, one step at most and never past the ends.</summary>
    public LeagueType NextLeagueType(RankZone zone)
    {
        var step = zone switch { RankZone.Up => -1, RankZone.Down => 1, _ => 0 };
        return (LeagueType)Math.Clamp((int)_playerLeagueType + step, (int)LeagueType.GOLD, (int)LeagueType.BRONZE);
    }

    public RankZone GetRankZone(IUserRecordCollection userCollection, ILeague league) =>
        GetRankZone(userCollection.UserScore, userCollection.UserRank, userCollection, league);

    public RankZone GetRankZone(int score, int rank, IRecordCollection records, ILeague league)
    {
        Log.Info($"rank {rank} MinUnconditionalUpgradeRank {records.MinUnconditionalUpgradeRank}");
        if (league.UpRank >= rank)
            return RankZone.Up;
        return rank < league.DownRank ? RankZone.Stay : RankZone.Down;
    }

    public int CheckSkinInRewards(int carID, int skinID) => NotARewardSkin;

    protected override void OnCreated()
    {
        _playerLeagueType = StoredType;
        UserLeagueType = _playerLeagueType;
    }
}
