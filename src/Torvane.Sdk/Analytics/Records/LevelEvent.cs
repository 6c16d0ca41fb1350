using System.Collections.Generic;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The start or end of a level, which is given as a number or a text.</summary>
public sealed class LevelEvent : EventBase
{
    public LevelEvent(
        int progress, object level, LevelStatus status, float duration, IReadOnlyDictionary<string, object>? extra)
        : base("level_event")
    {
        AppendData("level", level);
        AppendData("progress", progress);
        AppendData("duration", duration);
        AppendData("status", (int)status);
        AppendData("play_count", ZorpAnalytics.Instance.UserData.PlayCount);
        AppendAll(extra);
    }
}
