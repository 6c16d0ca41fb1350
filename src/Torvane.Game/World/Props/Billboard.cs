using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Props;

/// <summary>Marks a roadside hoarding.</summary>
public sealed class Billboard : Component
{
    /// <summary>The ancestor just below the root, which is the chunk that the hoarding stands in.</summary>
    public SceneObject? GetParent()
    {
        var ancestor = Owner;
        while (ancestor.Parent?.Parent is not null)
            ancestor = ancestor.Parent;
        return ancestor.Parent is null ? null : ancestor;
    }
}
