using System;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Pickups;

/// <summary>Counts the gems that the player picks up. The totals outlive the scene, for the end windows.</summary>
public sealed class CoinCounter : Component, ICoinCollector
{
    /// <summary>Raised after a pickup with the new total reward.</summary>
    public event Action<int>? CountChanged;

    public event Action? CountMultiplied;

    public static int TotalReward { get; private set; }

    public static int TotalCount { get; private set; }

    /// <summary>The total reward before its last change.</summary>
    public static int LastReward { get; private set; }

    public static int GetReward() =>
        LevelManager.IsEndless ? FirebaseParameters.EndlessObjectCollection.GemsCoast : LevelManager.Level.CoinReward;

    public void Collect()
    {
        SetTotals(TotalCount + 1, TotalReward + GetReward());
        CountChanged?.Invoke(TotalReward);
    }

    public void Multiply(float percent)
    {
        var factor = 1f + percent * 0.01f;
        SetTotals(Scalar.RoundToInt(factor * TotalCount), Scalar.RoundToInt(factor * TotalReward));
        CountMultiplied?.Invoke();
    }

    protected override void OnStart() => TotalReward = TotalCount = 0;

    private static void SetTotals(int count, int reward) =>
        (TotalCount, LastReward, TotalReward) = (count, TotalReward, reward);
}
