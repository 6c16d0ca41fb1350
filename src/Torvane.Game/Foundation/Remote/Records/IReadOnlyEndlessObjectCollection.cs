using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>What a run may read of the rules for objects on the endless road.</summary>
public interface IReadOnlyEndlessObjectCollection
{
    bool IsEnabled { get; }

    /// <summary>The percentage that a gems gate adds to the run's gems.</summary>
    int GateMultiplayer { get; }

    /// <summary>The gems that one gem on the road is worth.</summary>
    int GemsCoast { get; }

    IReadOnlyList<EndlessObjectRule> Rules { get; }
}
