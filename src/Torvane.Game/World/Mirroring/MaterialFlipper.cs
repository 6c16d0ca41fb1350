using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Mirroring;

/// <summary>Gives a renderer the material that reads right in a mirrored level.</summary>
public sealed class MaterialFlipper : Component
{
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Without one, the renderer keeps what it has.</summary>
    public Material? Mirrored { get; init; }

    public void Flip() => Renderer.Material = Mirrored ?? Renderer.SharedMaterial;
}
