using System.Collections.Generic;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Game.Cars.Denting;

/// <summary>
/// Vertex arrays for dented meshes, by length, so that a dent fills an array that an earlier one has stopped using
/// instead of a new copy. Only the main thread takes and gives, and only what no shown mesh holds.
/// </summary>
internal static class SpareCorners
{
    private static readonly Dictionary<int, Shelf> Shelves = [];

    /// <summary>Makes ready what a new body of this many corners needs: one array for its dents.</summary>
    public static void Join(int length)
    {
        var shelf = ShelfOf(length);
        shelf.Bodies++;

        // And one more, for a dent that is worked out while the last dent of each body is still shown.
        while (shelf.Made < shelf.Bodies + 1)
            shelf.Free.Push(shelf.Make());
    }

    /// <summary>Forgets a body that is gone, and lets go of the arrays that the rest no longer need.</summary>
    public static void Leave(int length)
    {
        var shelf = ShelfOf(length);
        shelf.Bodies--;
        while (shelf.Made > shelf.Bodies + 1 && shelf.Free.TryPop(out _))
            shelf.Made--;
    }

    /// <summary>An array of the length asked for, whose contents are of no use any more.</summary>
    public static Vertex[] Take(int length)
    {
        var shelf = ShelfOf(length);
        return shelf.Free.TryPop(out var spare) ? spare : shelf.Make();
    }

    public static void Give(Vertex[]? corners)
    {
        if (corners is not null)
            ShelfOf(corners.Length).Free.Push(corners);
    }

    private static Shelf ShelfOf(int length) =>
        Shelves.TryGetValue(length, out var shelf) ? shelf : Shelves[length] = new Shelf(length);

    /// <summary>The arrays of one length: how many were made, which wait, and how many bodies use them.</summary>
    private sealed class Shelf(int length)
    {
        public Stack<Vertex[]> Free { get; } = new();

        public int Made { get; set; }

        public int Bodies { get; set; }

        public Vertex[] Make()
        {
            Made++;
            return new Vertex[length];
        }
    }
}
