/*
 * Keeps five CPM figures for one ad format in the stored preferences, so that a ceiling can be
 * worked out before a new launch has seen any ad. Record updates the figures after a load, and the
 * indexer reads them back by mode. Zero stands for a figure not yet recorded.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Storage;
using Torvane.Sdk.Analytics;

namespace Torvane.Sdk.Advertising.Ceilings;

/// <summary>The CPMs of one format that are kept across launches, one for each mode.</summary>
internal sealed class CpmHistory(string format)
{
    private static readonly Dictionary<Vintel.Mode, string> Views = new()
    {
        [Vintel.Mode.FirstSessionFirstImpression] = "first_session_first",
        [Vintel.Mode.FirstSessionLastImpression] = "first_session_last",
        [Vintel.Mode.LastSessionFirstImpression] = "last_session_first",
        [Vintel.Mode.LastImpression] = "last_session_last",
        [Vintel.Mode.Highest] = "highest",
    };

    /// <summary>
    /// Undefined and Rescan have no stored figure and throw here, so callers first check that the
    /// mode is above Rescan.
    /// </summary>
    public float this[Vintel.Mode mode]
    {
        get => Preferences.GetFloat(Key(mode));
        private set => Preferences.SetFloat(Key(mode), value);
    }

    public void Record(float cpm, bool isFirstOfLaunch)
    {
        Vintel.LogInfo($"Saving current {format} CPM: {cpm}");
        if (ZorpAnalytics.Instance.IsFirstSession)
        {
            // Only the first CPM of the first session is kept here; later ones leave it alone.
            if (this[Vintel.Mode.FirstSessionFirstImpression] == 0f)
                this[Vintel.Mode.FirstSessionFirstImpression] = cpm;
            this[Vintel.Mode.FirstSessionLastImpression] = cpm;
        }

        // Until this write, the figure still comes from the previous launch that recorded one,
        // which is what a start ceiling needs.
        if (isFirstOfLaunch)
            this[Vintel.Mode.LastSessionFirstImpression] = cpm;
        this[Vintel.Mode.LastImpression] = cpm;
        this[Vintel.Mode.Highest] = Math.Max(cpm, this[Vintel.Mode.Highest]);
        Preferences.Flush();
    }

    /// <summary>
    /// For example, the highest banner CPM is under "vintel_highest_banner_cpm". Changing a part of
    /// the key loses the figures already stored.
    /// </summary>
    private string Key(Vintel.Mode mode) => $"vintel_{Views[mode]}_{format}_cpm";
}
