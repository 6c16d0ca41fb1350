/*
 * Makes the backend calls that follow or accompany the configuration: the device report, country
 * lookup, currency conversion, consent and conversion value. Requests are built from the user
 * data, the device and the conversion tracker, then sent through Transport. Most calls make one
 * attempt, but the device report is repeated by PostInitRetry until OnApplicationQuit stops it.
 */
using System;
using System.Threading.Tasks;
using Qelt.Io.GameConfig.Proto.Exchange.V1.Services;
using Qelt.Io.GameConfig.Proto.GDPR.V1.Services;
using Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Analytics.Conversion;
using Torvane.Sdk.Configuration.Backend;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Configuration;

/// <summary>The backend's other calls. Callers need not wait for any: their tasks never fail.</summary>
public sealed partial class ZorpGameConfig
{
    /// <summary>
    /// A single instance, so that Stop reaches every report that is still being retried.
    /// </summary>
    private readonly PostInitRetry _postInitRetry = new();

    private static UserData User => ZorpAnalytics.Instance.UserData;

    /// <summary>
    /// Read at each use: a request carries the identifier known when it was built.
    /// </summary>
    private static string AdvertisingId => AdvertisingIdFetcher.OrZeroId(User.AdvertisingIdentifier);

    /// <summary>Reports the device, again and again until the backend takes it or the app quits.</summary>
    public Task PostInit()
    {
        ZorpLog.Debug("<--");
        // Built once, outside the lambda, so that every retry sends the values of the first
        // attempt.
        var request = DeviceIdentity.Stamp(new PostInitRequest
        {
            AdvertisingId = AdvertisingId,
            FirstEventTimestamp = User.FirstTouchTimestamp,
        });
        return _postInitRetry.PostInitWithRetry(deadline => Transport.PostInit(request, deadline));
    }

    public async Task FindMe()
    {
        try
        {
            var answer = await Transport.FindMe();
            Zorp.Instance.UserCountryCode = answer.Country;
            ZorpLog.Debug($"Set user country to {answer.Country}");
        }
        catch (Exception)
        {
            // Nothing depends on the country, so it simply stays as it was.
        }
    }

    /// <summary>
    /// The callback runs only for a readable result; in other cases the caller hears nothing. An
    /// exception from the callback is logged here as well.
    /// </summary>
    public async Task ConvertCurrency(string currency, double revenue, Action<double> onConverted)
    {
        try
        {
            var request = new ConvertRequest { Currency = currency, Revenue = StringUtils.ToText(revenue) };
            ZorpLog.Debug($"Converting currency from {currency} to USD rev: ${request.Revenue}");
            var answer = await Transport.ConvertCurrency(request);
            // An empty answer, as from the absent backend, does not parse and ends the method
            // here.
            if (!double.TryParse(answer.ConvertedRevenue, out var converted))
                return;

            ZorpLog.Debug($"Converted: {answer.ConvertedRevenue}");
            onConverted(converted);
        }
        catch (Exception error)
        {
            ZorpLog.Exception(error);
        }
    }

    /// <summary>
    /// Needs no try of its own, because GiveConsent catches what goes wrong in the call.
    /// </summary>
    public Task GDPRSetConsent(bool adsConsent) => Transport.GiveConsent(new GiveConsentRequest
    {
        AdsConsent = adsConsent,
        AppBundleId = DeviceDataUtil.BundleId,
        AdvertisingId = AdvertisingId,
    });

    public async Task GetAndSetConversionValue()
    {
        // A key found nowhere reads as -1, so the call stays off unless the value is exactly 1.
        if (GetIntValueWithOverride(GlobalConfigKeys.EnableCVT) != 1)
            return;

        ZorpLog.Debug("<--");
        try
        {
            // The request is built inside the try, so an error while reading the tracker is caught
            // too.
            var answer = await Transport.GetConversionValue(BuildConversionValueRequest());
            // 0 passes this check and is set like any other value, while -1 changes nothing on the
            // device.
            if (answer.Value < 0)
            {
                ZorpLog.Debug("Conversion Value requested returned below 0 which means no-op");
                return;
            }

            ZorpLog.Debug($"Updating Conversion Value to {answer.Value}");
            DeviceUtils.UpdateConversionValue((int)answer.Value);
        }
        catch (Exception error)
        {
            ZorpLog.Debug(error);
        }
    }

    /// <summary>
    /// Ends the waiting and any further attempts. An attempt under way does not see this token and
    /// runs until its own deadline.
    /// </summary>
    public void OnApplicationQuit() => _postInitRetry.Stop();

    private static GetConversionValueRequest BuildConversionValueRequest()
    {
        var tracker = ConversionValueTracker.Instance;
        // The initializer sets only fields that Stamp does not list, so neither overwrites the
        // other.
        return DeviceIdentity.Stamp(new GetConversionValueRequest
        {
            AdvertisingId = AdvertisingId,
            FirstEventTimestamp = User.FirstTouchTimestamp,
            SumRevenue = tracker.GetSumRevenue(),
            SumBannerRevenue = tracker.GetSumRevenue(AdUnitType.Banner),
            SumInterstitialRevenue = tracker.GetSumRevenue(AdUnitType.Interstitial),
            SumRewardedRevenue = tracker.GetSumRevenue(AdUnitType.Rewarded),
            SumBannerImpressions = tracker.GetImpressions(AdUnitType.Banner),
            SumInterstitialImpressions = tracker.GetImpressions(AdUnitType.Interstitial),
            SumRewardedImpressions = tracker.GetImpressions(AdUnitType.Rewarded),
            LevelEvents = tracker.GetSumLevelEvents(),
            SuccessfulLevelEvents = tracker.GetSumSuccessfulLevelEvents(),
            IapCurrency = tracker.GetIAPCurrency(),
            SumIapRevenue = tracker.GetIAPRevenue(),
        });
    }
}
