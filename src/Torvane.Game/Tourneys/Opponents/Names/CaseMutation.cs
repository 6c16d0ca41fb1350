using System.Linq;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>Makes every n-th letter of an all-lower-case name a capital.</summary>
public class CaseMutation(int upEveryN) : IMutation
{
    /// <summary>No name is long enough to reach the second capital.</summary>
    public static CaseMutation Capitalise { get; } = new(1000);

    public string Mutate(string name) => name.Any(char.IsUpper)
        ? name
        : string.Concat(name.Select((letter, index) => CanMakeUp(index) ? char.ToUpperInvariant(letter) : letter));

    protected virtual bool CanMakeUp(int index) => index % upEveryN == 0;
}
