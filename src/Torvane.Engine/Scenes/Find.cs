/*
 * Walks the scene tree from its roots and gives back the first match or a list of matches. Lookups
 * of one object by name, path or tag share First, which takes the test as a delegate; the type
 * lookups leave the search below each root to that root. A search without a match gives null or an
 * empty list, except Require, which throws.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Engine.Scenes;

/// <summary>Searches the scene's active objects, depth first. Each call walks the tree: keep what it finds.</summary>
public static class Find
{
    /// <summary>An object by name, or by a path that starts at any object, such as "Level/Road".</summary>
    public static SceneObject? ByName(string path) => First(SceneTree.Roots, path, MatchPath);

    public static SceneObject? ByTag(string tag) =>
        First(SceneTree.Roots, tag, static (candidate, tag) => candidate.Tag == tag ? candidate : null);

    /// <summary>
    /// No branch is cut off here as it is in First, so the test is ActiveInHierarchy, which counts
    /// the objects above as well.
    /// </summary>
    public static List<SceneObject> AllByTag(string tag) =>
    [
        .. SceneTree.Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(candidate => candidate.ActiveInHierarchy && candidate.Tag == tag),
    ];

    public static T? ByType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in SceneTree.RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the scene cannot work without.</summary>
    public static T Require<T>() where T : class =>
        ByType<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    public static List<T> AllByType<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        foreach (var root in SceneTree.RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(matches, includeInactive);
        }

        return matches;
    }

    private static SceneObject? MatchPath(SceneObject candidate, string path)
    {
        if (candidate.Name == path)
            return candidate;

        // For "Level/Road" the slash is at 5: a candidate named Level is asked for Road, and any
        // further slashes stay in the part handed to FindChild. A path that begins with a slash
        // has no first name, so this step finds nothing for it.
        var slash = path.IndexOf('/');
        return slash > 0 && path.AsSpan(0, slash).SequenceEqual(candidate.Name)
            && candidate.FindChild(path.AsSpan(slash + 1)) is { ActiveInHierarchy: true } found ? found : null;
    }

    private static SceneObject? First(
        IReadOnlyList<SceneObject> objects, string key, Func<SceneObject, string, SceneObject?> match)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // An inactive object ends its whole branch, so ActiveSelf is enough on the way down
            // from the roots. An object is tried before its children, and they before its next
            // sibling.
            if (objects[i].ActiveSelf && (match(objects[i], key) ?? First(objects[i].Children, key, match)) is { } hit)
                return hit;
        }

        return null;
    }
}
