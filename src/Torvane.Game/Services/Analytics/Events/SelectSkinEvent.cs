using System.Linq;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A colour or pattern was chosen in the garage; the property's kind is given by number.</summary>
public sealed class SelectSkinEvent(string? carName, int propertyKind, string? index)
    : NamedAnalyticsEvent(
        "car_skin",
        ("car_name", carName ?? ""),
        ("type_prop", PropertyNames.ElementAtOrDefault(propertyKind) ?? ""),
        ("prop_id", index ?? ""))
{
    private static readonly string[] PropertyNames = ["color_primary", "color_secondary", "pattern", "together"];
}
