using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Mirroring;

/// <summary>Swaps left and right in its camera's picture for as long as it is enabled.</summary>
public sealed class FlipCamera : Component
{
    protected override void OnEnabled() => Owner.Require<Camera>().Mirrored = true;

    protected override void OnDisabled() => Owner.Require<Camera>().Mirrored = false;
}
