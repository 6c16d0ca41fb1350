/*
 * Builds an object with a text of its own and three child texts, all facing the camera, and gives
 * the children to the UIDebug beside the root's text.
 */
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.RaceUi.Classic;

namespace Torvane.Content.Levels.Props;

/// <summary>The run's debug text, floating beside the car's start; it removes itself unless the run debugs.</summary>
internal static class DebugText
{
    private static readonly Vector3 Place = new(2.5f, 2f, 4f);

    public static SceneObject Build()
    {
        var root = new SceneObject("UIDebug") { LocalPosition = Place };
        // Shifted 3 cm right and down from the root's text; its size must match the root's 0.5, or
        // it no longer reads as a shadow.
        var shadow = root.AddChild("Shadow", new Vector3(0.03f, -0.03f, 0.01f))
            .Add(new TextMesh { Size = 0.5f, FacesCamera = true, Color = Color.Black });
        var first = root.AddChild("Text_3D", Vector3.Up * 0.8f).With(new TextMesh { Size = 0.4f, FacesCamera = true });
        var second = root.AddChild("Text2_3D", Vector3.Up * 1.4f)
            .With(new TextMesh { Size = 0.4f, FacesCamera = true });
        return root.With(new TextMesh { Size = 0.5f, FacesCamera = true },
            new UIDebug { text_mesh_3D = first, text_mesh2_3D = second, text_shadow_3DT = shadow });
    }
}
