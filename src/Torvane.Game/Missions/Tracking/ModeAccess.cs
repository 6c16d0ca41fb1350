namespace Torvane.Game.Missions.Tracking;

/// <summary>A set of modes and kinds of career level: where a run is, or where a kind of mission may show.</summary>
public readonly record struct ModeAccess(
    bool isNormalMode = false,
    bool isBonusLevel = false,
    bool isPoliceLevel = false,
    bool isCyberMode = false,
    bool isRaceMode = false,
    bool isRaceKnockoutMode = false,
    bool isHeistMode = false,
    bool isTournamentMode = false,
    bool isEndlessMode = false);
