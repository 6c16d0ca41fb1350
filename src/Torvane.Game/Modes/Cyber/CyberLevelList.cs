using System.Collections.Generic;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Modes.Cyber;

/// <summary>One map of the cyber event: its timed levels, and what finishing all of them wins.</summary>
public sealed record CyberLevelList : LevelList
{
    public required IReadOnlyList<SubscriptionBonus> WinBonus { get; init; }
    public required Sprite BonusImage { get; init; }
    public required string BonusName { get; init; }
}
