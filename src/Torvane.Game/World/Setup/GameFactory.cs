/*
 * Makes the HUD canvas from the registry's template with its main camera, which must be set first.
 */
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Setup;

/// <summary>Makes the HUD of a level.</summary>
public sealed class GameFactory(ObjectsPool registry)
{
    public SceneObject CreateCanvas()
    {
        var canvas = registry.CanvasPrefab.Instantiate(registry.MainCamera);
        canvas.Name = "Canvas";
        return canvas;
    }
}
