using System;
using Torvane.Game.Cars.Tuning.Products;

namespace Torvane.Game.Cars.Tuning;

/// <summary>How far a line of products has been bought.</summary>
public abstract class Progress(int current)
{
    public int Current { get; set; } = current;

    /// <summary>The number of products; the last step is one below.</summary>
    public abstract int Max { get; }

    public abstract UpgradeProduct CurrentProduct { get; }

    public bool CanUpgrade(int points) => Current + points < Max;

    public void Upgrade(int points) => Current += CanUpgrade(points)
        ? points
        : throw new InvalidOperationException("New level larger then products count");
}
