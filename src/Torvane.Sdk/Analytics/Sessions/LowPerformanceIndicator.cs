/*
 * Compares the rate of the current frame with a configured threshold at each Tick and reports a
 * slow level through ZorpAnalytics. SetLevel has to come first, since nothing is reported while
 * the level name is empty.
 */
using Torvane.Engine.Hosting;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Analytics.Sessions;

/// <summary>Reports a level, once, when the frame rate falls below the configured threshold during it.</summary>
public sealed class LowPerformanceIndicator
{
    private string _lastLevel = "";
    private string _lastLowPerformanceLevel = "";

    public void SetLevel(string level) => _lastLevel = level;

    public void Tick()
    {
        // A threshold below 1 turns the check off. The rate comes from a single frame: a delta of
        // 0.05 seconds gives 20, which is below a threshold of 25.
        var threshold = ZorpGameConfig.Instance.GetIntValue(GlobalConfigKeys.LowFPSThreshold);
        var fps = 1f / GameTime.Delta;
        if (threshold < 1 || fps >= threshold)
            return;

        ZorpLog.Debug("Detected low performance indication");
        if (_lastLevel.Length == 0 || _lastLevel == _lastLowPerformanceLevel)
            return;

        // Only one name is remembered, so a replay of the same level stays silent until another
        // level has been reported.
        _lastLowPerformanceLevel = _lastLevel;
        ZorpAnalytics.Instance.LogLowPerformanceEvent(_lastLevel, fps, threshold);
    }
}
