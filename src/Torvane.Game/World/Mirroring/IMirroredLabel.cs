using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Mirroring;

/// <summary>A label over a car that faces the camera; a mirrored level turns it back so that it reads.</summary>
public interface IMirroredLabel
{
    /// <summary>1, or -1 once the level is mirrored.</summary>
    int xScaleFactor { get; set; }

    SceneObject Owner { get; }
}
