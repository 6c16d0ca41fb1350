using System;
using Torvane.Engine.Storage;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A member of a saved group; its date is not saved, so a member read back is dated at the minimum.</summary>
public sealed class GroupLeaderboardRecord : ILeaderboardRecord
{
    [Saved] private string _name = "";
    [Saved] private readonly string _id = "";
    [Saved] private int _score;
    [Saved] private int _rank;

    public GroupLeaderboardRecord()
    {
    }

    public GroupLeaderboardRecord(IScoreEntry entry, string name)
    {
        _name = name;
        _id = entry.userID;
        _score = (int)entry.value;
        _rank = entry.rank;
        Date = entry.date;
    }

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public string ID => _id;

    public int Score
    {
        get => _score;
        set => _score = value;
    }

    public int Rank
    {
        get => _rank;
        set => _rank = value;
    }

    public DateTime Date { get; }

    /// <summary>The group services name their members themselves.</summary>
    public void Rich(IProfile profile) => throw new NotImplementedException();
}
