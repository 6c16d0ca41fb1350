namespace Torvane.Platform.Advertising;

/// <summary>Something that happened to an ad; failures carry a message.</summary>
public sealed record AdReport(AdReportKind Kind, AdInfo Ad, string Message = "");
