/*
 * Logs each GemsLossed event of the safe from start to destruction; the logged count is what the
 * impulse was worth, which can exceed the gems taken.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>Writes every loss of the safe to the log.</summary>
public sealed class SafeImpactVisualizer : Component
{
    public required Safe Safe { get; init; }

    protected override void OnStart() => Safe.GemsLossed += OnGemsLossed;

    protected override void OnDestroyed() => Safe.GemsLossed -= OnGemsLossed;

    private static void OnGemsLossed(int lost, float impulse) => Log.Info($"loss {lost} gems. Punch impulse {impulse}");
}
