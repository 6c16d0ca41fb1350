/*
 * Draws one word or joins two, lets the mutator dress the result up, and starts over when the name
 * is banned. Words spent on a rejected name stay used until the whole list has been gone through.
 * The ban list must be set before Generate, and each new one replaces the last.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>
/// Invents player names from a list of plain words, using each word once while any is left. Its draws come from a
/// generator of its own, seeded by one draw of the game's.
/// </summary>
public sealed class NameGenerator
{
    /// <summary>
    /// Tried in order until one succeeds: "_" takes 70%, "-" half of the remaining 30%, and nearly
    /// 15% end with no separator.
    /// </summary>
    private static readonly (string Separator, int Times, int OutOf)[] Joints =
        [("_", 7, 10), ("-", 1, 2), ("^", 1, 500), ("*", 1, 500), ("~", 1, 1000), ("#", 1, 1000)];

    private readonly HashSet<int> _usedIndex = [];
    private readonly string[] _names;
    private readonly Random _random = new(Rng.Range(0, int.MaxValue));
    private readonly Mutator _mutator;
    private HashSet<string> _unallowableNames = [];

    /// <summary>
    /// Field initialisers run first, so the mutator shares the generator that picks the words.
    /// </summary>
    public NameGenerator(string[] names) => (_names, _mutator) = (names, new Mutator(_random));

    public void SetUnallowableNames(IEnumerable<string> banned) =>
        _unallowableNames = [.. banned.Select(name => name.ToLowerInvariant())];

    public string[] Generate(int count) => [.. Enumerable.Range(0, count).Select(_ => GenerateAllowableName())];

    private string GenerateAllowableName()
    {
        while (true)
        {
            var name = _mutator.Mutate(GetName());
            // Case is ignored, so a banned "Neo" also rules out "NEO", but not "ne0".
            if (!_unallowableNames.Contains(name.ToLowerInvariant()))
                return name;
        }
    }

    private string GetName() =>
        _mutator.Chance(1, 4) && GenerateMultiName() is { Length: <= Mutator.NameLimit } joined
            ? joined
            : GenerateSingleName();

    private string GenerateMultiName()
    {
        var (first, second) = (GenerateSingleName(), GenerateSingleName());
        foreach (var (separator, times, outOf) in Joints)
        {
            if (_mutator.Chance(times, outOf))
                return first + separator + second;
        }

        return CaseMutation.Capitalise.Mutate(first) + CaseMutation.Capitalise.Mutate(second);
    }

    private string GenerateSingleName()
    {
        // Once each word is used, the loop below could find no free index and would never end.
        if (_usedIndex.Count == _names.Length)
            _usedIndex.Clear();

        while (true)
        {
            var index = _random.Next(_names.Length);
            if (_usedIndex.Add(index))
                return _names[index];
        }
    }
}
