/*
 * Redraws the pile from the safe's counts at the start and after each loss, hiding gems from the
 * front of the list.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>The pile of gems in the safe, which shrinks as the safe loses them.</summary>
public sealed class GemAmountPresenter : Component
{
    public required Safe Safe { get; init; }
    public required IReadOnlyList<SceneObject> Gems { get; init; }

    protected override void OnStart()
    {
        Safe.GemsLossed += OnGemsLossed;
        Redraw();
    }

    protected override void OnDestroyed() => Safe.GemsLossed -= OnGemsLossed;

    private void OnGemsLossed(int lost, float impulse) => Redraw();

    private void Redraw()
    {
        // With 150 of 200 gems left, a quarter is hidden: of 10 objects, 2.5 is cut to 2, and
        // indexes 0 and 1 go dark. A safe with a total of 0 shows the whole pile.
        var hidden = Safe.TotalGems == 0 ? 0f : 1f - (float)Safe.CurrentGems / Safe.TotalGems;
        var count = (int)(hidden * Gems.Count);
        Log.Info($"disablePercent {hidden} disableCount {count}");
        foreach (var (index, gem) in Gems.Index())
        {
            // The comparison >= binds before !=, so this touches just the gems whose state has to
            // change.
            if (gem.ActiveSelf != index >= count)
                gem.SetActive(index >= count);
        }
    }
}
