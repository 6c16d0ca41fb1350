using Torvane.Platform.Consent;
using Torvane.Platform.Local.ConsentForms;

namespace Torvane.Platform;

public static partial class Outside
{
    public static IConsentProvider Consent { get; set; } = new LocalConsentProvider();

    /// <summary>Null in an app without the analytics service.</summary>
    public static IAnalyticsConsent? AnalyticsConsent { get; set; } = new LocalAnalyticsConsent();
}
