using System;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys;

/// <summary>The window that shows a league's board of the day.</summary>
public interface ITournayWindow
{
    event Action? Closed;

    void Open(ILeague playerLeague, DateTime expirationTime, IDateProvider currentDate);

    /// <summary>Also receives an <see cref="InvalidCollection"/>, which it shows as a failed load.</summary>
    void DisplayScores(IRecordCollection records);

    void UpdateScore();
}
