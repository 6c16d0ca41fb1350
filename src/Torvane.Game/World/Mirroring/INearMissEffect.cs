using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Mirroring;

/// <summary>The player car's near-miss effect, whose text a mirrored level turns back so that it reads.</summary>
public interface INearMissEffect
{
    SceneObject? NearMissObject { get; }
}
