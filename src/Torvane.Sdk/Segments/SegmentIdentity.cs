/*
 * Collects the ids of one device in a single Identifier and hands out clones of it.
 * GatherIdentifiers can be called repeatedly, since it asks only for ids that are still empty. The
 * analytics instance id arrives asynchronously, so a Snapshot taken right after gathering may lack
 * it.
 */
using System;
using System.Threading.Tasks;
using Qelt.Io.Tarn.Core.Event;
using Torvane.Platform;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Sdk.Segments;

/// <summary>The ids by which the segment backend knows this device, each filled in as it becomes known.</summary>
internal sealed class SegmentIdentity
{
    private readonly Identifier _identifier = new();

    public Identifier Snapshot() => _identifier.Clone();

    public void GatherIdentifiers()
    {
        if (_identifier.Adid.Length == 0)
            _identifier.Adid = ZorpAds.Instance.GetAdId();
        // Not awaited, so the log lines below may still show this id as empty.
        if (_identifier.Fbid.Length == 0)
            _ = RequestAppInstanceId();
        if (_identifier.Gaid.Length == 0)
            _identifier.Gaid = ZorpAnalytics.Instance.UserData.AdvertisingIdentifier ?? "";

        EventManager.LogTagged($"ADID: {_identifier.Adid}");
        EventManager.LogTagged($"IDFA: {_identifier.Idfa}");
        EventManager.LogTagged($"GAID: {_identifier.Gaid}");
        EventManager.LogTagged($"Analytics instance id: {_identifier.Fbid}");
    }

    private async Task RequestAppInstanceId()
    {
        try
        {
            _identifier.Fbid = await Outside.Analytics.GetAppInstanceIdAsync();
            EventManager.LogTagged("Received the analytics instance id");
        }
        catch (Exception error)
        {
            // The assignment was not reached, so Fbid stays empty and the next GatherIdentifiers
            // asks again.
            EventManager.LogTagged($"No analytics instance id: {error.Message}");
        }
    }
}
