/*
 * Offers the tourney's debug buttons and passes each press to the tourney debug component. The
 * component and the endless record service are held in static members of their own classes, and
 * the properties here only forward to them. Because the options read those properties at the
 * press, the list can be built before the menu exists, and a press without a component does
 * nothing.
 */
using System.Collections.Generic;
using Torvane.Game.Tourneys;
using Torvane.Game.Tourneys.EndlessBoard;
using Torvane.Game.Tourneys.Social.Services;

namespace Torvane.Game.Boot.Debugging;

// The tourney's options, which reach the menu's tourney debug component while it exists.
public sealed partial class SROptions
{
    private const string Tourneys = "Tourney";

    /// <summary>The tourney debug component of the menu, once it has started.</summary>
    public TourneyDebug? TourneyDebug
    {
        // TourneyDebug names the type here, not this property, so the getter reads the static
        // member and does not call itself.
        get => TourneyDebug.Started;
        set => TourneyDebug.Started = value;
    }

    /// <summary>The endless mode's record service, once the menu's endless component has started.</summary>
    public EndlessRecordService? EndlessRecordService
    {
        get => Endless.StartedRecordService;
        set => Endless.StartedRecordService = value;
    }

    /// <summary>What the tourney's recent-board option reports; 0 without a tourney debug component.</summary>
    public int RecentScore
    {
        get => TourneyDebug?.RecentScore ?? 0;
        // With no component the assignment is skipped, and the getter goes on reporting 0.
        set => TourneyDebug?.RecentScore = value;
    }

    /// <summary>
    /// Points and hours are fixed amounts for each press; taking points away is an addition of -25.
    /// RecentScore accepts 0 to int.MaxValue, so a negative score can't be entered.
    /// </summary>
    private IEnumerable<DebugOption> TourneyOptions() =>
    [
        DebugOption.Button(Tourneys, "Add100PlayerScore", () => TourneyDebug?.AddPlayerScore(100)),
        DebugOption.Button(Tourneys, "Remove25PlayerScore", () => TourneyDebug?.AddPlayerScore(-25)),
        DebugOption.Button(Tourneys, "AddHour", () => TourneyDebug?.AddHour(1)),
        DebugOption.Button(Tourneys, "Add24Hour", () => TourneyDebug?.AddHour(24)),
        DebugOption.Button(Tourneys, "SubtractHour", () => TourneyDebug?.SubtractHour(1)),
        DebugOption.Button(Tourneys, "LeagueUp", () => TourneyDebug?.LeagueUp()),
        DebugOption.Button(Tourneys, "LeagueDown", () => TourneyDebug?.LeagueDown()),
        DebugOption.Button(Tourneys, "PrintCurrentLeagueID", () => TourneyDebug?.PrintCurrentLeagueID()),
        DebugOption.Button(Tourneys, "PrintRewardLeagueID", () => TourneyDebug?.PrintRewardLeagueID()),
        DebugOption.Button(Tourneys, "SendRecentScore", () => TourneyDebug?.SendScoreToRecentLeaderboard()),
        DebugOption.Whole(Tourneys, nameof(RecentScore), () => RecentScore, value => RecentScore = value, 0,
            int.MaxValue),
        DebugOption.Button(Tourneys, "GetRecentScore", () => TourneyDebug?.GetScoreFormRecentLeaderboard()),
        DebugOption.Button(Tourneys, "SimulateOpenMenu", () => TourneyDebug?.SimulateOpenMenu()),
        DebugOption.Button(Tourneys, "TestRequest", TestRequest),
    ];

    /// <summary>
    /// Needs both registrations: the record service supplies the routine and the tourney component
    /// runs it. If either is null nothing starts, and without the component service.Test() isn't
    /// even called.
    /// </summary>
    private void TestRequest()
    {
        if (EndlessRecordService is { } service)
            TourneyDebug?.StartRoutine(service.Test());
    }
}
