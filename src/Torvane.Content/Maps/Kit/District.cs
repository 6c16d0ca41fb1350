using System;
using System.Linq;

namespace Torvane.Content.Maps.Kit;

/// <summary>
/// A kind of country that the road runs through for five tracts, with a landmark in the middle one.
/// </summary>
/// <param name="land">What every tract has, landmark or not.</param>
/// <param name="scenery">What a landmark takes the place of.</param>
internal sealed class District(string name, Action<Tract> land, Action<Tract> scenery)
{
    private const int Variants = 4;

    private readonly TractModel[] _plain =
        [.. Enumerable.Range(0, Variants).Select(i => new TractModel(name, Seed(name) + i, land + scenery))];

    /// <summary>The tracts in driving order. The landmark stands among the usual scenery.</summary>
    public TractModel[] Around(Action<Tract> landmark) => Alone(scenery + landmark);

    /// <summary>The tracts in driving order. The landmark has its tract to itself.</summary>
    public TractModel[] Alone(Action<Tract> landmark) =>
        [_plain[0], _plain[1], new($"{name} landmark", Seed(name) + Variants, land + landmark), _plain[2], _plain[3]];

    // A string's own hash differs from run to run, and the land must not.
    private static int Seed(string name) => name.Sum(letter => letter) * 31;
}
