using System;

namespace Torvane.Platform.Analytics;

/// <summary>The social network's app activation and app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    bool LimitAppEventUsage { get; set; }

    void Initialize(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null);
}
