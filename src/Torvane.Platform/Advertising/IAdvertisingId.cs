using System;

namespace Torvane.Platform.Advertising;

/// <summary>The source of the device's advertising id.</summary>
public interface IAdvertisingId
{
    /// <summary>Answers later, on any thread; the id is empty when the device has none.</summary>
    void RequestAdvertisingId(Action<string?> onResult);
}
