/*
 * Instantiates the registry's canvas prefab with the main camera; each call makes another canvas,
 * which the caller receives.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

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
