using System.Collections.Generic;
using System.Runtime.InteropServices;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>
/// Finds, once a frame and with or without a window, which meshes have entered or left the cameras' view.
/// </summary>
internal static class Visibility
{
    private static readonly List<Frustum> Views = [];
    private static readonly List<MeshRenderer> Changed = [];

    public static void Update()
    {
        Views.Clear();
        foreach (var camera in Camera.Running)
            Views.Add(camera.View.Frustum);

        // Listeners switch objects on and off, so they are told only after the pass over the list.
        foreach (var drawable in Drawable.All)
        {
            if (drawable is MeshRenderer renderer && IsSeen(renderer) != renderer.IsVisible)
                Changed.Add(renderer);
        }
        foreach (var renderer in Changed)
            renderer.SetVisible(renderer.IsActiveAndEnabled && IsSeen(renderer));
        Changed.Clear();
    }

    public static void Announce(SceneObject owner, bool visible)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            owner.Components[i].ReceiveVisibility(visible);
    }

    private static bool IsSeen(MeshRenderer renderer)
    {
        if (renderer.Mesh is null)
            return false;
        var bounds = renderer.Bounds;
        foreach (ref readonly var view in CollectionsMarshal.AsSpan(Views))
        {
            if (view.Touches(bounds))
                return true;
        }
        return false;
    }
}
