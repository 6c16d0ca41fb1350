using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>One entry of an event record, whose value travels as invariant text.</summary>
public readonly record struct EventParameter(string Key, string Value)
{
    public EventParameter(string key, object? value) : this(key, StringUtils.ToText(value))
    {
    }
}
