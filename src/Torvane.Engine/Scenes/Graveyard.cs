using System.Collections.Generic;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Scenes;

/// <summary>Objects and components that wait to be destroyed.</summary>
internal static class Graveyard
{
    private static readonly List<(IDestroyable Thing, double Due)> Doomed = [];

    public static void Add(IDestroyable thing, float delay) => Doomed.Add((thing, GameTime.PreciseTime + delay));

    public static void Sweep()
    {
        // By index: a destroyed callback may doom more.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (thing, due) = Doomed[i];
            if (due > GameTime.PreciseTime)
                continue;
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }

        Doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }
}
