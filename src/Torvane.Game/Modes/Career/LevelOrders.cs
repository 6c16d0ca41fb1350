/*
 * Maps career indices through a list of pairs, by default each index to itself, and swaps levels
 * by that mapping.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.Career;

/// <summary>The remote record that reorders the career without a new build.</summary>
public sealed class LevelOrders : JsonFirebaseParameter
{
    private const int DefaultPairs = 61;

    public List<LevelOrderPair> _levelOrderPairs =
        [.. Enumerable.Range(0, DefaultPairs).Select(index => new LevelOrderPair { RawIndex = index, Order = index })];

    /// <summary>
    /// The first pair for an index wins; an index without one maps to itself, which leaves its
    /// level in place.
    /// </summary>
    public int ForIndex(int index)
    {
        if (_levelOrderPairs.Find(pair => pair.RawIndex == index) is { } found)
            return found.Order;

        Log.Error($"No pair for index {index}");
        return index;
    }

    /// <summary>Applies the pairs as swaps, one after the other, and leaves out the list's gaps.</summary>
    public IEnumerable<ScrptableAccident> Reorder(IEnumerable<ScrptableAccident?> assets)
    {
        var levels = assets.ToArray();
        // Each swap acts on the result of earlier ones: A, B, C with only 0 to 2 becomes C, B, A,
        // but a further 2 to 0 swaps them back.
        for (var i = 0; i < levels.Length; i++)
        {
            // A gap starts no swap, yet takes up an index until the end.
            var other = levels[i] is null ? i : ForIndex(i);
            if (other >= 0 && other < levels.Length)
                (levels[i], levels[other]) = (levels[other], levels[i]);
            else
                Log.Error($"The order {other} of level {i} lies outside the career.");
        }

        return levels.OfType<ScrptableAccident>();
    }
}
