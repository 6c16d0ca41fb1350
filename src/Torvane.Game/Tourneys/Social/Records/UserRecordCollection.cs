/*
 * Extends the plain result with the player's row and the rows around it, so that naming and id
 * lookups cover both lists, while the score lines still use the mean of the top.
 */
using System.Collections.Generic;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A loaded result with the player's row and the rows around it; its lines follow the remote shares.</summary>
public sealed class UserRecordCollection(
    IReadOnlyList<ILeaderboardRecord> top,
    int minUnconditionalUpgradeRank,
    string id,
    IUserLeaderboardRecord user,
    IReadOnlyList<ILeaderboardRecord> userScope)
    : RecordCollection(top, minUnconditionalUpgradeRank, id), IUserRecordCollection
{
    public IUserLeaderboardRecord User { get; } = user;

    public IReadOnlyList<ILeaderboardRecord> UserScope { get; } = userScope;

    public int UserRank => User.Rank;

    public int UserScore => User.Score;

    /// <summary>
    /// The remote value multiplies the mean as it stands: 0.5 gives half of it.
    /// </summary>
    public override int UpScore => ShareOfMean(FirebaseParameters.TourneyLeagueUpgradePercent);

    public override int DownScore => ShareOfMean(FirebaseParameters.TourneyLeagueDowngradePercent);

    /// <summary>
    /// Builds a new list at each call; a row present in both parts appears twice.
    /// </summary>
    public override IReadOnlyList<ILeaderboardRecord> GetAllRecords() => [.. Top, .. UserScope];

    /// <summary>
    /// Silences the base class's log line; SetNames still raises NamesSetted.
    /// </summary>
    protected override void OnNamesSet()
    {
    }
}
