using System.Collections.Generic;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>One of the game's analytics events: a name, and parameters in the order in which they are sent.</summary>
public interface IAnalyticsEvent
{
    string Name { get; }

    IReadOnlyDictionary<string, object> Args { get; }
}
