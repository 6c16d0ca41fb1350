/*
 * Pairs kinds of mission condition with the modes in which each is shown. Most of the mode sets
 * grow from one another: Races is widened to ToAFinish, that to InTraffic, and that to Everywhere,
 * so a mode added to a narrow set reaches the wider ones too. Table makes its entries through
 * Shown and adjusts a set on the spot where no shared one fits.
 */
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Goals;
using Torvane.Game.Missions.Tracking;

namespace Torvane.Content.Missions;

/// <summary>In which runs each kind of tracked mission is worth showing.</summary>
public static class MissionVisibility
{
    /// <summary>
    /// ToAFinish names these two modes itself, so a change here does not reach the wider sets.
    /// </summary>
    private static readonly ModeAccess Career = new(isNormalMode: true, isPoliceLevel: true);
    private static readonly ModeAccess Races = new(isRaceMode: true, isRaceKnockoutMode: true, isTournamentMode: true);

    /// <summary>
    /// Static fields are set in the order they are written, so Races must stay above this one, and
    /// this one above the sets built on it.
    /// </summary>
    private static readonly ModeAccess ToAFinish =
        Races with { isNormalMode = true, isPoliceLevel = true, isHeistMode = true };

    // Everywhere but on the bonus levels, which have gems for traffic.
    private static readonly ModeAccess InTraffic = ToAFinish with { isCyberMode = true, isEndlessMode = true };
    private static readonly ModeAccess Everywhere = InTraffic with { isBonusLevel = true };

    /// <summary>
    /// Each call makes new conditions. CollectMoneyComplitionCondition, for one, takes Everywhere
    /// less the heist.
    /// </summary>
    public static MissionIgnore Table() => new(
        Shown<OvertakeComplitionCondition>(InTraffic),
        Shown<CrazyOvertakeComplitionCondition>(InTraffic),
        Shown<NearMissOvertakeEventComplitionCondition>(InTraffic),
        Shown<EmergencySituationEventComplitionCondition>(InTraffic),
        Shown<CrashPoliceCarEventComplitionCondition>(InTraffic),
        Shown<PlayerDiedEventComplitionCondition>(InTraffic),
        Shown<OvertakingDistanceEventComplitionCondition>(Everywhere),
        Shown<UseNitroEventComplitionCondition>(Everywhere),
        Shown<UseNitroFewMetersEventComplitionCondition>(Everywhere),
        Shown<UseNitroFewSecondEventComplitionCondition>(Everywhere),
        Shown<CollectMoneyComplitionCondition>(Everywhere with { isHeistMode = false }),
        Shown<WinComplitionCondition>(ToAFinish),
        Shown<FullHpComplitionCondition>(ToAFinish),
        Shown<LowHpEventComplitionCondition>(ToAFinish),
        Shown<LazyRiderEventComplitionCondition>(Career),
        Shown<RiderOnTimeEventComplitionCondition>(Career),
        Shown<CrashPropsObjectEventComplitionCondition>(Career with { isHeistMode = true }),
        Shown<RaceWinnerEventComplitionCondition>(Races),
        Shown<CollectBonusGemEventComplitionCondition>(new(isBonusLevel: true)),
        Shown<CyberBombEventComplitionCondition>(new(isCyberMode: true)),
        Shown<AwayChaseEventComplitionCondition>(new(isPoliceLevel: true, isHeistMode: true)));

    /// <summary>
    /// The type argument alone picks the condition, which is made by its parameterless constructor.
    /// </summary>
    private static MissionInfo Shown<T>(ModeAccess access) where T : ComplitionCondition, new() => new(new T(), access);
}
