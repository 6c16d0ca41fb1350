namespace Torvane.Sdk.Core;

/// <summary>The SDK's preference keys.</summary>
public static class Constants
{
    public const string GDPRPrefKey = "Zorp.GDPR";
    public const string VIPUserKey = "QELT.VIPUser";
    public const string AnalyticsData = "Zorp.AnalyticsUserData";
    public const string EventData = "Zorp.EventData";
    public const string EventDatagRPC = "Zorp.EventData.gRPC";
    public const string ConfigLogLevel = "Zorp.Config.LogLevel";
    public const string ConfigDebugPanel = "Zorp.Config.DebugPanel";
    public const string CrossPromotionData = "Zorp.CrossPromo";
    public const string CrossPromotionCacheTime = "Zorp.CrossPromoCacheTime";
    public const string AppVersion = "Zorp.AppVersion";
    public const string RateUs = "Zorp.RateUsShown";
    public const string ConversionValueData = "Zorp.ConversionValueData";
    public const string WasStepbackSamplingUser = "Zorp.StepbackSamplingUser";
    public const string DebugPanelState = "Zorp.DebugPanelState";
    public const string FCMToken = "Zorp.FCMToken";
}
