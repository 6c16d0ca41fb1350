namespace Torvane.Sdk.Core;

/// <summary>How much the SDK logs; each level includes those before it.</summary>
public enum LogLevel
{
    Error,
    Warning,
    Info,
    Debug,
}
