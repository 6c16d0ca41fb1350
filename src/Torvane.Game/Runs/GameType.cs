
namespace Torvane.Game.Runs;

/// <summary>The mode of a run. The numbers are stored.</summary>
public enum GameType
{
    ShortRuns = 0,
    Endurance = 1,
    Cyber = 2,
    Race = 3,
    Normal = 4,
    Unknown = 5,
    Tournament = 6,
    RaceKnockout = 7,
    Heist = 8,
    Endless = 9,
}
