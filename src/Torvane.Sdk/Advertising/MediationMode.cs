namespace Torvane.Sdk.Advertising;

/// <summary>Where ads come from; the SDK has adapters for mediated ads only.</summary>
public enum MediationMode
{
    Mediated,
    Direct,
}
