using System.Collections.Generic;

namespace Torvane.Engine.Scenes;

/// <summary>The top of the tree: the roots of the open scene, and those kept from earlier ones.</summary>
public static class SceneTree
{
    internal static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in Find.AllByType<Component>())
        {
            if (!component.IsDestroyed)
                component.Invoke(callback);
        }
    }

    internal static void Clear(bool keptToo)
    {
        // Everything is disabled before anything is destroyed, so that no handler meets a half-gone scene.
        foreach (var root in RootList.FindAll(Leaves))
            root.SetActive(false);
        while (RootList.Find(Leaves) is { } root)
            root.DestroyNow();

        bool Leaves(SceneObject root) => keptToo || !root.IsKept;
    }
}
