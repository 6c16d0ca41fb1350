using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Whether a batch was accepted.</summary>
public sealed record PushBatchResponse(
    [property: JsonPropertyName("ok")] bool Ok);
