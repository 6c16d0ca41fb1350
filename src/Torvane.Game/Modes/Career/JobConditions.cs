using System.Collections.Generic;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Modes.Career;

/// <summary>One patient of a rescue job, and what saving them pays.</summary>
public sealed record JobConditions(Patient Patient, IReadOnlyList<WinReward> Rewards);
