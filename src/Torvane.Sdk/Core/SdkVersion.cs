namespace Torvane.Sdk.Core;

/// <summary>The version that the SDK reports.</summary>
public static class SdkVersion
{
    public const string Number = "6.0.0";
}
