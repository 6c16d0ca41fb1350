/*
 * Builds a result through staged interfaces: each With call stores its part and returns the same
 * object as the next stage. WithUser has to come before the rows, because WithTop and
 * WithUserScope compare each row's name with the player's and put the player's object in its
 * place. Build gives a plain collection at the fourth stage, and one with the player's
 * surroundings at the fifth.
 */
using System;
using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>Assembles one collection, stage by stage, and marks the player's rows by name on the way.</summary>
public sealed class RecordCollectionBuilder : IRecordCollectionBuilder1Stage, IRecordCollectionBuilder2Stage,
    IRecordCollectionBuilder3Stage, IRecordCollectionBuilder4Stage, IRecordCollectionBuilder5Stage
{
    private readonly int _minUnconditionalUpgradeRank;
    private List<ILeaderboardRecord> _topRecords = [];
    private IUserLeaderboardRecord? _userRecords;
    private List<ILeaderboardRecord>? _userScopeRecords;
    private string _id = "";

    private RecordCollectionBuilder(int minUnconditionalUpgradeRank) =>
        _minUnconditionalUpgradeRank = minUnconditionalUpgradeRank;

    /// <summary>
    /// Set by a match in either list and not reset; read before WithUserScope, it speaks of the top
    /// alone.
    /// </summary>
    public bool IsPlayerInTop { get; private set; }

    public bool IsPlayerExist => _userRecords is not null;

    public int UserRank => User.Rank;

    /// <summary>
    /// UserRank and the fifth stage's Build go through here and throw when WithUser was given null,
    /// so check IsPlayerExist first.
    /// </summary>
    private IUserLeaderboardRecord User =>
        _userRecords ?? throw new InvalidOperationException("The collection has no player's row.");

    public static IRecordCollectionBuilder1Stage Create(int minUnconditionalUpgradeRank) =>
        new RecordCollectionBuilder(minUnconditionalUpgradeRank);

    public IRecordCollectionBuilder2Stage WithID(string id)
    {
        _id = id;
        return this;
    }

    public IRecordCollectionBuilder3Stage WithUser(IUserLeaderboardRecord? userRecord)
    {
        _userRecords = userRecord;
        return this;
    }

    public IRecordCollectionBuilder4Stage WithTop(IEnumerable<ILeaderboardRecord> records)
    {
        // The spread copies the rows into a new list, so marking leaves the caller's sequence as
        // it was.
        _topRecords = TryFindAndMarkUser([.. records]);
        return this;
    }

    public IRecordCollectionBuilder5Stage WithUserScope(IEnumerable<ILeaderboardRecord> records)
    {
        _userScopeRecords = TryFindAndMarkUser([.. records]);
        return this;
    }

    IRecordCollection IRecordCollectionBuilder4Stage.Build() =>
        new RecordCollection(_topRecords, _minUnconditionalUpgradeRank, _id);

    /// <summary>
    /// The scope list is set by now, as this stage is reached through WithUserScope.
    /// </summary>
    IUserRecordCollection IRecordCollectionBuilder5Stage.Build() =>
        new UserRecordCollection(_topRecords, _minUnconditionalUpgradeRank, _id, User, _userScopeRecords!);

    /// <summary>Every row that bears the player's name becomes the player's row.</summary>
    private List<ILeaderboardRecord> TryFindAndMarkUser(List<ILeaderboardRecord> records)
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (_userRecords is null || records[i].Name != _userRecords.Name)
                continue;

            IsPlayerInTop = true;
            // Replaces in place, keeping order and count. Top and scope then share one player
            // object, so a name given through one list shows in the other.
            records[i] = _userRecords;
        }

        return records;
    }
}
