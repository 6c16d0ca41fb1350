using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>A game's SDK switches.</summary>
public sealed record GetGameConfigResponse(
    [property: JsonPropertyName("force_log_level")] bool ForceLogLevel,
    [property: JsonPropertyName("log_level")] int LogLevel,
    [property: JsonPropertyName("use_cross_promotion")] bool UseCrossPromotion,
    [property: JsonPropertyName("request_method")] int RequestMethod);
