using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>Base of an event whose name and parameters are fixed when it is made.</summary>
public abstract class NamedAnalyticsEvent(string eventName, params (string Key, object Value)[] args) : IAnalyticsEvent
{
    public string Name => eventName;

    public IReadOnlyDictionary<string, object> Args { get; } = args.ToDictionary();
}
