using System.Collections.Generic;
using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Configuration values by key.</summary>
public sealed record ConfigResponse(
    [property: JsonPropertyName("data")] Dictionary<string, string>? Data);
