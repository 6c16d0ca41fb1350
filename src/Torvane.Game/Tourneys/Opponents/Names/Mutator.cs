/*
 * Sends a name through three optional steps: letter swap, capitals, decoration. Each step draws
 * first whether it runs and then which mutation it uses, so adding or moving a draw changes the
 * names that a given seed yields. A result over the length limit is dropped, and the next step
 * goes on with the name as it was.
 */
using System;
using System.Linq;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>
/// Makes a plain name look like a gamer's: swapped letters, odd capitals and decorations, by chance. It draws from its
/// own generator, so that naming the rivals leaves the game's random sequence as it was.
/// </summary>
public sealed class Mutator(Random random)
{
    public const int NameLimit = 26;

    private static readonly IMutation[] ReplaceMutations =
    [
        new LetterReplaceMutation("a", "@"),
        new LetterReplaceMutation("i", "1"),
        new LetterReplaceMutation("i", "!"),
        new LetterReplaceMutation("o", "0"),
        new LetterReplaceMutation("s", "$"),
    ];

    private static readonly IMutation[] CaseMutations = [new CaseMutation(1), new CaseMutation(2)];

    private static readonly IMutation[] InsertMutations =
    [
        new InserterMutation(0, 2, "_", isAddInEnd: true),
        new InserterMutation(1, 2, "_", isAddInEnd: false),
        new InserterMutation(1, 2, "-", isAddInEnd: false),
    ];

    private static readonly IMutation[] EndStartMutations = Around("_", "-", "|", "#", "!", "$", "%", "*", "**");

    private static readonly IMutation[] EndStartRareMutations =
        Around("***", "****", ".!.", "|^|", "|_|", "|*|", "||", "|+|", "|-|", ")(", "(.)");

    public string Mutate(string name)
    {
        // Swaps match lower-case letters, so they come before the capitals; an "A" would no longer
        // turn into "@".
        name = TryApplyMutation(name, Chance(3, 10) ? AnyOf(ReplaceMutations) : null);
        // Capitals come before decorations, or index 0 could be a sign instead of the first
        // letter.
        name = TryApplyMutation(name, Chance(2, 10) ? null : PickCase());
        return TryApplyMutation(name, Chance(5, 100) ? PickInsert() : null);
    }

    internal bool Chance(int times, int outOf) => random.Next(outOf) < times;

    private IMutation PickCase()
    {
        // Of the names that get here, 60% are capitalised, 28% get random capitals and 12% a
        // regular pattern.
        if (Chance(6, 10))
            return CaseMutation.Capitalise;

        return Chance(7, 10) ? new RandomCaseMutation(random) : AnyOf(CaseMutations);
    }

    private IMutation PickInsert()
    {
        if (Chance(1, 3))
            return AnyOf(InsertMutations);

        // Two thirds of decorated names come here, so a rare decoration falls to one in twelve of
        // them.
        return AnyOf(Chance(1, 8) ? EndStartRareMutations : EndStartMutations);
    }

    private static string TryApplyMutation(string name, IMutation? mutation) =>
        mutation?.Mutate(name) is { Length: <= NameLimit } mutated ? mutated : name;

    private IMutation AnyOf(IMutation[] mutations) => mutations[random.Next(mutations.Length)];

    /// <summary>
    /// The step of 1000 leaves only the front and the end: "neo" with "**" becomes "**neo**".
    /// </summary>
    private static IMutation[] Around(params string[] decorations) =>
        [.. decorations.Select(decoration => new InserterMutation(0, 1000, decoration, isAddInEnd: true))];
}
