using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The board of a group: six row widgets over a scroll view whose content is only as tall as the board, so that
/// scrolling picks which records the rows draw. Separators mark the promotion and relegation lines.
/// </summary>
public sealed class TourneyScoresScroll : SixRowScroll<ILeaderboardRecord, TourneyPlayerSlot>
{
    public const string TransferUp = "Transfer up";
    public const string TransferDown = "Transfer down";

    public TourneyWindow? TourneyWindow { get; set; }

    protected override bool IsPlayer(ILeaderboardRecord row) => row is IUserLeaderboardRecord;

    protected override List<ILeaderboardRecord> Arranged(IReadOnlyList<ILeaderboardRecord> rows)
    {
        List<ILeaderboardRecord> records = [.. rows];
        var n = records.Count;
        var league = TourneyWindow?.SelectedLigue;
        if (league is not null && league.UpRank < n)
        {
            var shift = 0;
            if (league.Type != LeagueType.GOLD)
            {
                records.Insert(league.UpRank, Separator(TransferUp));
                shift = 1;
            }

            if (league.DownRank + shift < records.Count && league.Type != LeagueType.BRONZE)
                records.Insert(league.DownRank + shift, Separator(TransferDown));
        }
        else
        {
            Log.Error($"_userRecords = {string.Join(", ", records)} _userRecords.Count = {n}");
        }

        return records;
    }

    protected override void Drawing(TourneyPlayerSlot slot)
    {
        if (TourneyWindow is not null)
            slot.SetTourneyWindow(TourneyWindow);
    }

    private static LeaderboardRecord Separator(string name) => new(-1, -1, name);
}
