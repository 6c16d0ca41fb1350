using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Props;

/// <summary>Keeps its object between two others, at the height at which it started.</summary>
public sealed class MidPos : Component
{
    private float _origHeight;

    public required SceneObject pos1 { get; init; }

    public required SceneObject pos2 { get; init; }

    /// <summary>1 is at the first object, 0 at the second.</summary>
    public float posLerp { get; init; } = 0.5f;

    protected override void OnStart() => _origHeight = Owner.Position.Y;

    protected override void OnPhysicsStep() =>
        Owner.Position = Vector3.Lerp(pos2.Position, pos1.Position, posLerp) with { Y = _origHeight };
}
