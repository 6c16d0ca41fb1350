namespace Torvane.Sdk.Analytics.Records;

/// <summary>An event that is only a name.</summary>
public sealed class GenericEvent(string name) : EventBase(name);
