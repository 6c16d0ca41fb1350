using System;
using System.Collections.Generic;

namespace Torvane.Engine.Physics;

/// <summary>The 32 layers that objects lie on: their names, their masks, and which of them touch.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    /// <summary>The layer that rays and overlap tests skip unless their mask asks for it.</summary>
    public const int IgnoreRays = 2;

    public const int DefaultRayMask = ~(1 << IgnoreRays);

    private static readonly Dictionary<string, int> Names = new() { ["vehicle"] = 8, ["no_headlights"] = 17 };
    private static readonly int[] Ignored = new int[Count];

    public static int Named(string name) => Names[name];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>Whether colliders and triggers on the two layers notice each other. At first all do.</summary>
    public static bool Collide(int a, int b) => !InMask(b, Ignored[a]);

    public static void SetCollision(int a, int b, bool collide)
    {
        Ignored[a] = collide ? Ignored[a] & ~(1 << b) : Ignored[a] | (1 << b);
        Ignored[b] = collide ? Ignored[b] & ~(1 << a) : Ignored[b] | (1 << a);
    }

    /// <summary>Lets a layer touch the layers of a mask and no others.</summary>
    public static void CollideOnlyWith(int layer, int mask)
    {
        for (var other = 0; other < Count; other++)
            SetCollision(layer, other, InMask(other, mask));
    }
}
