using System;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>Swaps a letter for a sign that looks like it.</summary>
public sealed class LetterReplaceMutation(string original, string replaced) : IMutation
{
    public string Mutate(string name) => name.Replace(original, replaced, StringComparison.Ordinal);
}
