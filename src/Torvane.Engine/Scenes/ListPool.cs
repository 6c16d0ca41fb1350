using System.Collections.Generic;

namespace Torvane.Engine.Scenes;

/// <summary>Scratch lists for main-thread code that may be re-entered while it uses one.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
