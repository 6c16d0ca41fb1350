using System;
using Torvane.Engine.Hosting;
using Torvane.Platform.Advertising;

namespace Torvane.Platform.Local.Devices;

/// <summary>A desktop has no advertising id, and says so.</summary>
internal sealed class LocalAdvertisingId : IAdvertisingId
{
    public void RequestAdvertisingId(Action<string?> onResult) => MainThread.Post(() => onResult(""));
}
