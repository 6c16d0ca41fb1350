using System.Text.Json.Serialization;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>A CPM floor with its stepback number.</summary>
public sealed record StepbackConfigThreshold(
    [property: JsonPropertyName("cpm")] double Cpm,
    [property: JsonPropertyName("stepback")] long Stepback);
