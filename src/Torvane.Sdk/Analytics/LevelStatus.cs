namespace Torvane.Sdk.Analytics;

/// <summary>What a level event reports; only the first two end a level.</summary>
public enum LevelStatus
{
    Fail,
    Success,
    Start,
    Restart,
    Continue,
}
