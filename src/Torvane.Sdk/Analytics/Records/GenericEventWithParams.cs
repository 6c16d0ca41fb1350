using System.Collections.Generic;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A named event with parameters of its own.</summary>
public sealed class GenericEventWithParams : EventBase
{
    public GenericEventWithParams(string name, IReadOnlyDictionary<string, object>? parameters) : base(name) =>
        AppendAll(parameters);
}
