using System.Collections.Generic;
using System.Text.Json.Serialization;
using Torvane.Sdk.Analytics.Records;

namespace Torvane.Sdk.Http;

/// <summary>A batch of event records.</summary>
public sealed record PushBatchRequest(
    [property: JsonPropertyName("data")] List<EventBase>? Data);
