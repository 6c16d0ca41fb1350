using System;

namespace Torvane.Sdk.Advertising;

/// <summary>One command that the SDK received, and when.</summary>
public sealed record ZorpCommandBufferElement(ZorpCommandBufferElement.Element Command, DateTimeOffset Time)
{
    /// <summary>The kinds of command.</summary>
    public enum Element
    {
        Unknown,
        ShowInterstitial,
        ShowRewarded,
        LevelEvent,
    }
}
