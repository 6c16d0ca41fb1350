/*
 * Checks a mission against the run it would be shown in. MayShow takes the run's flags from
 * LocalModeAccess and the permissions from MissionIgnore.Instance, and asks Filter for a non-null
 * entry. Filter puts the mission to CheckAvailabilityMission once for each listed type, which
 * looks up the permission for that type and compares it with the run through the two IsSupport
 * methods. Nothing is kept between calls, so an answer holds just for the moment it is given.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Goals;
using Torvane.Game.Runs;

namespace Torvane.Game.Missions.Tracking;

/// <summary>Decides whether a tracked mission makes sense in the current run.</summary>
public sealed class MissionFilter
{
    /// <summary>
    /// A mission whose type is not covered here gets null throughout, so a new condition type needs
    /// a line here as well as a MissionInfo whose condition is an instance of it. The test is
    /// IsInstanceOfType, so a subclass passes as its listed base too. Filter yields its entries in
    /// this order.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        typeof(CrashPoliceCarEventComplitionCondition), typeof(CrashPropsObjectEventComplitionCondition),
        typeof(EmergencySituationEventComplitionCondition), typeof(NearMissOvertakeEventComplitionCondition),
        typeof(OvertakeComplitionCondition), typeof(OvertakingDistanceEventComplitionCondition),
        typeof(CrazyOvertakeComplitionCondition), typeof(WinComplitionCondition),
        typeof(FullHpComplitionCondition), typeof(LowHpEventComplitionCondition),
        typeof(LazyRiderEventComplitionCondition), typeof(CollectMoneyComplitionCondition),
        typeof(BuyUpgradeEventComplitionCondition), typeof(RaceWinnerEventComplitionCondition),
        typeof(UseNitroEventComplitionCondition), typeof(UseNitroFewMetersEventComplitionCondition),
        typeof(UseNitroFewSecondEventComplitionCondition), typeof(PlayerDiedEventComplitionCondition),
        typeof(CollectBonusGemEventComplitionCondition), typeof(CyberBombEventComplitionCondition),
        typeof(RiderOnTimeEventComplitionCondition), typeof(AwayChaseEventComplitionCondition),
    ];

    /// <summary>Where the current run is.</summary>
    public ModeAccess LocalModeAccess() => new(
        isNormalMode: LevelManager.GameType == GameType.Normal,
        isBonusLevel: LevelManager.CurrentJob?.LevelType == LevelType.Bonus,
        isPoliceLevel: LevelManager.CurrentJob?.PoliceCount > 0,
        isCyberMode: LevelManager.GameType == GameType.Cyber,
        isRaceMode: LevelManager.GameType == GameType.Race,
        isRaceKnockoutMode: LevelManager.GameType == GameType.RaceKnockout,
        isHeistMode: LevelManager.GameType == GameType.Heist,
        isTournamentMode: LevelManager.GameType == GameType.Tournament,
        isEndlessMode: LevelManager.GameType == GameType.Endless);

    /// <summary>One entry for each kind; the mission's own holds it if it may be shown. The rest are null.</summary>
    public IEnumerable<ITrackedMission?> Filter(ITrackedMission mission, MissionIgnore ignore, ModeAccess local) =>
        Kinds.Select(kind => CheckAvailabilityMission(kind, mission, ignore, local));

    /// <summary>Whether <see cref="Filter"/> lets the mission through for the current run.</summary>
    public bool MayShow(ITrackedMission mission) =>
        Filter(mission, MissionIgnore.Instance, LocalModeAccess()).Any(entry => entry is not null);

    /// <summary>The mission, if it is of this kind, unreached and allowed here. An unlisted kind never is.</summary>
    public static ITrackedMission? CheckAvailabilityMission(
        Type kind, ITrackedMission mission, MissionIgnore ignore, ModeAccess local) =>
        kind.IsInstanceOfType(mission) && !MissionIsOver(mission)
        && ignore.Find(info => kind.IsInstanceOfType(info.condition)) is { access: var allowed }
        && IsSupportCurrentSubMode(local, allowed, IsSupportCurrentMode(local, allowed)) ? mission : null;

    /// <summary>
    /// One mode must be set on both sides. LocalModeAccess sets at most one of these, since a run
    /// has one GameType. The level flags are not read here: on a police level with just
    /// isNormalMode allowed this returns true, but IsSupportCurrentSubMode drops that result and
    /// returns false.
    /// </summary>
    public static bool IsSupportCurrentMode(ModeAccess local, ModeAccess allowed) =>
        local.isNormalMode && allowed.isNormalMode
        || local.isCyberMode && allowed.isCyberMode
        || local.isRaceMode && allowed.isRaceMode
        || local.isRaceKnockoutMode && allowed.isRaceKnockoutMode
        || local.isHeistMode && allowed.isHeistMode
        || local.isTournamentMode && allowed.isTournamentMode
        || local.isEndlessMode && allowed.isEndlessMode;

    /// <summary>The career's bonus and police levels go by flags of their own.</summary>
    public static bool IsSupportCurrentSubMode(ModeAccess local, ModeAccess allowed, bool modeResult) =>
        local.isNormalMode && (local.isBonusLevel || local.isPoliceLevel)
            ? local.isBonusLevel && allowed.isBonusLevel || local.isPoliceLevel && allowed.isPoliceLevel
            : modeResult;

    /// <summary>
    /// Read afresh at each call, so a mission that reaches its goal during a run is filtered out
    /// from the next check on.
    /// </summary>
    public static bool MissionIsOver(ITrackedMission mission) =>
        mission.GetConditionProgress().ConditionContext.IsReached;
}
