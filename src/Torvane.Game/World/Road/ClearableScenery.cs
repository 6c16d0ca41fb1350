using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Road;

/// <summary>Scenery that leaves the scene if it turns out to stand in a <see cref="Clearing"/>.</summary>
public sealed class ClearableScenery : Component
{
    public required float HalfLength { get; init; }

    /// <summary>It starts after the level's set-up, which places the finish.</summary>
    public override int Order => int.MaxValue;

    protected override void OnStart()
    {
        if (Clearing.Overlaps(Owner.Position.Z, HalfLength))
            Owner.Destroy();
    }
}
