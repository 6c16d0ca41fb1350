using System;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Consent;

/// <summary>The consent flow's waits: they ask once a frame and count unscaled time.</summary>
internal static class FrameWait
{
    /// <returns>
    /// False when the waited time has passed the limit, in seconds, first. The wait then ends one frame later, so that
    /// even a limit of 0 gives an answer one frame to come.
    /// </returns>
    public static async Task<bool> Until(Func<bool> condition, float limit = float.PositiveInfinity)
    {
        for (var frames = 1; !condition(); frames++)
        {
            var isLate = frames * (double)GameTime.RealDelta > limit;
            await Task.Yield();
            if (isLate)
                return condition();
        }

        return true;
    }
}
