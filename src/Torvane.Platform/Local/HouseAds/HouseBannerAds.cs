/*
 * Tracks a strip for each ad unit: no entry means not created, null means hidden, and an object
 * means shown. Create must come before Show, which reports the load and the impression itself.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Platform.Advertising;

namespace Torvane.Platform.Local.HouseAds;

/// <summary>A strip at the foot of the screen, which loads each time that it is shown.</summary>
internal sealed class HouseBannerAds(string format) : HouseAdFormat(format), IBannerAds
{
    private readonly Dictionary<string, SceneObject?> _strips = [];

    public void Create(string adUnit) => _strips.TryAdd(adUnit, null);

    public void Show(string adUnit)
    {
        // Ignores a unit that was never created, and neither doubles nor reports again a strip
        // that still exists.
        if (!_strips.TryGetValue(adUnit, out var strip) || strip.Exists())
            return;

        _strips[adUnit] = HouseCard.Spawn(HouseCard.BannerResource);
        MainThread.Post(() =>
        {
            Report(AdReportKind.Loaded, adUnit);
            ReportImpression(adUnit);
        });
    }

    public void Hide(string adUnit)
    {
        if (_strips.GetValueOrDefault(adUnit) is not { } strip)
            return;

        strip.Destroy();
        _strips[adUnit] = null;
    }

    public void Destroy(string adUnit)
    {
        // Hide needs the entry to find the strip, so the entry goes last.
        Hide(adUnit);
        _strips.Remove(adUnit);
    }
}
