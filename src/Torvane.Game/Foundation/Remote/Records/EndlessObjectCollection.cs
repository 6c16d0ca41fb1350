/*
 * Keeps the object rules in writable fields and shows them through the getters of
 * IReadOnlyEndlessObjectCollection, which read the fields at each call.
 */
using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The remote rules that put gems, boosters and gates on the endless road.</summary>
public sealed class EndlessObjectCollection : JsonFirebaseParameter, IReadOnlyEndlessObjectCollection
{
    public bool Enabled = true;
    public int GateMult = 25;
    public int GemCost = 10;

    /// <summary>
    /// A gem has an even chance every 250 metres, so about one per 500 metres. The gate is certain
    /// every 5000 metres, and its unset XPosition of 0 puts it on the centre line.
    /// </summary>
    public List<EndlessObjectRule> Rule =
    [
        new() { Type = EndlessObjectType.Gem, Distance = 250, Probability = 0.5f, XPosition = 2f },
        new()
        {
            Type = EndlessObjectType.Booster, Distance = 2000, DistanceTreshold = 100, Probability = 0.75f,
            XPosition = 2f,
        },
        new() { Type = EndlessObjectType.Gate, Distance = 5000, Probability = 1f },
    ];

    public bool IsEnabled => Enabled;
    public int GateMultiplayer => GateMult;
    public int GemsCoast => GemCost;
    public IReadOnlyList<EndlessObjectRule> Rules => Rule;
}
