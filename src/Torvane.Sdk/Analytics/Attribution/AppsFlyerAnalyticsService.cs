using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Platform.Analytics;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>Reports purchases and ad revenue to the attribution service.</summary>
public sealed class AppsFlyerAnalyticsService(AppsFlyerSettings settings)
{
    private static readonly int[] LevelsToTrack = [5, 10, 15, 25, 35, 50, 75, 100];

    public static bool IsDebug { get; set; }

    public static bool IsInitialized { get; private set; }

    public static bool NeedToSendLevelComplete(int levelNumber) => LevelsToTrack.Contains(levelNumber);

    public static void LogPurchaseCustom(string productName, string currencyCode, string price, string contentType)
    {
        Log.Info($"Attribution: purchase of {productName} for {price} {currencyCode}");
        Outside.Attribution.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = price,
            ["af_currency"] = currencyCode,
            ["af_content_id"] = productName,
            ["af_content_type"] = contentType,
        });
    }

    public static void LogPurchase(
        string productName, string currencyCode, string price, string contentType, PurchaseProof proof)
    {
        Log.Info($"Attribution: validating the purchase of {productName}");
        Outside.Attribution.ValidatePurchase(proof, price, currencyCode);
        LogPurchaseCustom(productName, currencyCode, price, contentType);
    }

    public static void SendAdRevenue(AdInfo ad)
    {
        if (ad.Revenue < 0)
            return;

        var revenue =
            new AdRevenueRecord(ad.NetworkName, Outside.Ads.PlatformName, FirebaseHandler.Dollars, ad.Revenue);
        Outside.Attribution.LogAdRevenue(revenue, new Dictionary<string, string>
        {
            ["adUnitIdentifier"] = ad.AdUnitIdentifier,
            ["location"] = Outside.Ads.CountryCode,
            ["networkName"] = ad.NetworkName,
            ["country"] = Outside.Ads.CountryCode,
            ["ad_unit"] = ad.AdUnitIdentifier,
            ["placement"] = ad.Placement,
        });
    }

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Outside.Attribution.SendEvent(
            eventName, parameters.ToDictionary(entry => entry.Key, entry => StringUtils.ToText(entry.Value)));

    public void Initialize()
    {
        Log.Info("Attribution: initializing");
        Outside.Attribution.Initialize(settings.DevKey, settings.AppID, AppsFlyerMarker.Instance.Owner);
        Outside.Attribution.SetIsDebug(IsDebug);
        Outside.Attribution.Start();
        IsInitialized = true;
        Log.Info("Attribution: initialized");
    }
}
