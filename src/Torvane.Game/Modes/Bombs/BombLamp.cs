using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Bombs;

/// <summary>The bomb's lamp, which swells as the HUD countdown fades.</summary>
public sealed class BombLamp : Component
{
    public float MaxSize { get; init; } = 0.1f;

    public TransparencyProvider? Provider { get; set; }

    protected override void OnFrame() => Owner.LocalScale = new Vector3(MaxSize * (1f - (Provider?.Alpha ?? 1f)));
}
