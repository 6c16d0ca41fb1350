namespace Torvane.Platform.Devices;

/// <summary>How a step of the rating prompt ended.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
