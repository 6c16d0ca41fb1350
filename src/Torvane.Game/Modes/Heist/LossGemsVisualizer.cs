using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>Lets the gems that the safe loses fly out of it.</summary>
public sealed class LossGemsVisualizer : Component
{
    public required Safe Safe { get; init; }
    public required GemGenerator Generator { get; init; }

    protected override void OnStart() => Safe.GemsLossed += OnGemsLossed;

    protected override void OnDestroyed() => Safe.GemsLossed -= OnGemsLossed;

    private void OnGemsLossed(int lost, float impulse) => Generator.Generate(lost);
}
