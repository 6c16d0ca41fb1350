using System;
using Torvane.Engine.Maths;

namespace Torvane.Sdk.Device;

/// <summary>Random numbers for ids; they leave the game's seeded sequence alone.</summary>
public static class RandomUtils
{
    private const int IdStream = 2; // tells this sequence apart from the other side sequences of the seed

    // Made at the first call, after the launch has seeded the game.
    private static readonly Lazy<Random> Source = new(() => Rng.Stream(IdStream));

    /// <summary>A number of eight digits.</summary>
    public static int GetRandomNumber() => Source.Value.Next(10_000_000, 100_000_000);
}
