using Torvane.Sdk.Core;

namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>Holds the attribution service's start-up routines.</summary>
public sealed class AppsFlyerInitializer : PersistentSingleton<AppsFlyerInitializer>;
