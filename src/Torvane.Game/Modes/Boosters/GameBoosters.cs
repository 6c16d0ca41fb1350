using System.Collections.Generic;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The authored catalogue of boosters.</summary>
public sealed class GameBoosters
{
    public const string ResourceName = "GameBoosters";

    /// <summary>The order in which the boosters unlock and stand in the shop.</summary>
    public required IReadOnlyList<BoosterManager.BoosterType> SortingList { get; init; }

    public required IReadOnlyList<BoosterInfo> BoostersInfo { get; init; }
}
