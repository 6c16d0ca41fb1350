/*
 * Parses the text of a remote value anew at each reading, in the invariant culture, so that "1.5"
 * means the same whatever language the device uses.
 */
using System;
using System.Globalization;

namespace Torvane.Platform.RemoteConfig;

/// <summary>A remote value, which is text, and its readings. A reading that does not fit throws.</summary>
public readonly record struct RemoteValue(string Key, string StringValue)
{
    /// <summary>
    /// Infinity and NaN can parse, but are refused, so callers get a finite number or an exception.
    /// </summary>
    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : throw Misfit("a number");

    /// <summary>
    /// A point or an exponent is accepted if the value is whole: "1e3" gives 1000 and "2.0" gives
    /// 2, while "2.5" throws.
    /// </summary>
    public long LongValue =>
        long.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Misfit("a whole number");

    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw Misfit("a boolean"),
    };

    private FormatException Misfit(string kind) => new($"The remote value \"{Key}\" is not {kind}: {StringValue}");
}
