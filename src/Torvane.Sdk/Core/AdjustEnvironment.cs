namespace Torvane.Sdk.Core;

/// <summary>Where attribution reports are counted.</summary>
public enum AdjustEnvironment
{
    Sandbox,
    Production,
}
