using System;
using System.Collections.Generic;
using System.Numerics;

namespace Torvane.Engine.Maths;

/// <summary>The game's seeded randomness. Main thread only, so that a seed always gives the same run.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    private static int _seed;
    private static Random _source = new(0);

    /// <summary>Uniform in 0..1, both ends included.</summary>
    public static float Value => _source.Next(Resolution + 1) / (float)Resolution;

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    public static Vector3 OnUnitSphere => InsideUnitSphere.Normalized;

    public static void Seed(int seed) => (_seed, _source) = (seed, new Random(seed));

    /// <summary>
    /// A sequence of its own from the same seed, for draws whose moment the outside world decides (an answer from the
    /// network, say): they leave the game's own sequence as the seed made it.
    /// </summary>
    /// <param name="stream">Tells apart the users of such sequences.</param>
    public static Random Stream(int stream) => new(unchecked(_seed * 7919 + stream));

    /// <summary>Uniform between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from the first bound up to, but without, the second; equal bounds give the first.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? _source.Next(min, maxExclusive) : _source.Next(maxExclusive, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
