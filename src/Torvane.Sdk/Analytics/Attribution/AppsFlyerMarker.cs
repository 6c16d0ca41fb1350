using Torvane.Sdk.Core;

namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>The object to which the attribution service addresses its messages; it needs none of them.</summary>
public sealed class AppsFlyerMarker : PersistentSingleton<AppsFlyerMarker>;
