using System;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.World.Traffic;

/// <summary>What a gem of a bonus level is worth, rising slowly through the career.</summary>
public sealed class DiamondCostProgression(int levelIndex)
{
    public int DiamondCost { get; } = FirebaseParameters.BonusLevelDiamondCost + Scalar.RoundToInt(
        FirebaseParameters.BonusLevelDiamondCostIncrement * (levelIndex + 1)
        / Math.Max(FirebaseParameters.PoliceLevelFrequency, 1));
}
