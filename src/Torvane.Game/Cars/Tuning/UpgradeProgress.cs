/*
 * Ties Progress to a typed product list, whose count is the limit for Upgrade.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Cars.Tuning.Products;

namespace Torvane.Game.Cars.Tuning;

/// <summary>The progress along a list of products of one kind.</summary>
public sealed class UpgradeProgress<T>(IReadOnlyList<T> products, int current) : Progress(current)
    where T : UpgradeProduct
{
    public override int Max => products.Count;

    public override UpgradeProduct CurrentProduct => GetCurrentUpgrade();

    public T GetCurrentUpgrade()
    {
        Log.Info(typeof(T).FullName!);
        // Current can also be set directly, past the check in Upgrade; an index outside the list
        // throws here.
        return products[Current];
    }
}
