using Torvane.Engine.Graphics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Traffic;

/// <summary>An animated alpha that others follow, so that they blink in step.</summary>
public sealed class TransparencyProvider : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
}
