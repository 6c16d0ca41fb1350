using Torvane.Sdk.Advertising;

namespace Torvane.Game.Services.Analytics;

/// <summary>The mediation events that need the game's level number, which the SDK cannot see.</summary>
public static class MediationLevelEvents
{
    extension(MaxSDKAnalytics)
    {
        public static void SendLevelStartEvent() => SendWithLevel("level_start");

        public static void SendLevelCompleteEvent() => SendWithLevel("level_complete");
    }

    private static void SendWithLevel(string eventName) =>
        MaxSDKAnalytics.MaxSDKEvent(eventName, new() { ["level_number"] = $"{LevelContext.Number}" });
}
