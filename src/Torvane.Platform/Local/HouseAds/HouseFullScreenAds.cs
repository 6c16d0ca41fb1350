/*
 * Remembers which ad units are loaded and opens a card for a unit that is shown. Load marks the
 * unit ready in a posted action, Show uses that load up, and Close runs once the card's countdown
 * ends.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Platform.Advertising;

namespace Torvane.Platform.Local.HouseAds;

/// <summary>A full-screen format that always fills, with a card that runs to its end.</summary>
internal sealed class HouseFullScreenAds(string format, string cardResource) : HouseAdFormat(format), IFullScreenAds
{
    private readonly HashSet<string> _loaded = [];

    public bool Rewards { get; init; }

    public int LoadedCount => _loaded.Count;

    public void Load(string adUnit) => MainThread.Post(() =>
    {
        _loaded.Add(adUnit);
        Report(AdReportKind.Loaded, adUnit);
    });

    public bool IsReady(string adUnit) => _loaded.Contains(adUnit);

    public void Show(string adUnit)
    {
        // Spent before the posted part runs, so a second Show right after the first fails. A card
        // that cannot open spends the load too, and the unit must be loaded again.
        var wasLoaded = _loaded.Remove(adUnit);
        MainThread.Post(() =>
        {
            if (wasLoaded && HouseCard.TryOpen(cardResource, () => Close(adUnit)))
            {
                Report(AdReportKind.Displayed, adUnit);
                ReportImpression(adUnit);
            }
            else
            {
                Report(AdReportKind.DisplayFailed, adUnit, "No ad is loaded, or another one is on screen.");
            }
        });
    }

    private void Close(string adUnit)
    {
        // The reward precedes Hidden, so a listener that acts on Hidden already knows of it.
        if (Rewards)
            Report(AdReportKind.RewardReceived, adUnit);
        Report(AdReportKind.Hidden, adUnit);
    }
}
