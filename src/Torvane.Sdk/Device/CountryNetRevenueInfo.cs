/*
 * Looks up a country's multiplier in a fixed table and falls back to one default for codes the
 * table lacks.
 */
using System.Collections.Generic;

namespace Torvane.Sdk.Device;

/// <summary>The share of a store price that is left after fees and tax, by country.</summary>
public static class CountryNetRevenueInfo
{
    private const double DefaultMultiplier = 0.7;

    private static readonly Dictionary<string, double> Multipliers = new()
    {
        ["CN"] = 0.6883,
        ["KR"] = 0.6366,
        ["TW"] = 0.6363,
        ["UAE"] = 0.6666,
        ["CA"] = 0.6978,
        ["SA"] = 0.609,
        ["JP"] = 0.7,
        ["ES"] = 0.5757,
        ["FR"] = 0.5757,
        ["IT"] = 0.5656,
        ["DE"] = 0.5858,
        ["AU"] = 0.6375,
        ["US"] = 0.7,
        ["NL"] = 0.5757,
        ["CH"] = 0.65,
        ["UK"] = 0.5842,
    };

    /// <summary>
    /// Case doesn't matter: "de" finds 0.5858, so a price of 10 leaves 5.858. The invariant
    /// upper-casing keeps "it" matching "IT" under a Turkish culture.
    /// </summary>
    public static double GetMultiplier(string countryCode) =>
        Multipliers.GetValueOrDefault(countryCode.ToUpperInvariant(), DefaultMultiplier);
}
