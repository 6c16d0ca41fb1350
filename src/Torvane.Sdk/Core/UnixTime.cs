using System;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Core;

/// <summary>The wall clock in Unix milliseconds.</summary>
internal static class UnixTime
{
    public const long Second = TimeSpan.MillisecondsPerSecond;
    public const long Day = TimeSpan.MillisecondsPerDay;

    public static long Now => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static double SecondsSince(long time) => (Now - time) / (double)Second;
}
