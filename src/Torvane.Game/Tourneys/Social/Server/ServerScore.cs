/*
 * Saves a user's id, score and date, the date as text, and checks score and date whenever they are
 * set. The board id, formatted value and rank are constants here.
 */
using System;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>A user's stored score on one board, dated by its last rise.</summary>
public sealed class ServerScore : IScoreEntry
{
    [Saved] private long _value;
    [Saved] private readonly string _userID = "";
    [Saved] private string _date = "";

    public ServerScore()
    {
    }

    public ServerScore(string userID, long value, DateTime date)
    {
        _userID = userID;
        // Goes through the properties, so a negative score or a default date throws here too.
        this.value = value;
        this.date = date;
    }

    public string leaderboardID => "";

    public string formattedValue => "";

    public int rank => 0;

    public string userID => _userID;

    public long value
    {
        get => _value;
        set => _value = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Kept to the second, as text in the invariant culture.</summary>
    public DateTime date
    {
        // Text that does not parse reads as the minimum date, a value the setter refuses, so such
        // a date cannot be copied into another entry.
        get => DateStamp.TryParse(_date, out var stored) ? stored : DateTime.MinValue;
        set => _date = value != default ? DateStamp.Format(value) : throw new ArgumentOutOfRangeException(nameof(date));
    }
}
