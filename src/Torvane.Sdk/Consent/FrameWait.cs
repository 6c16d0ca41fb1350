namespace Torvane.Sdk.Consent;

/// <summary>The consent flow's waits: they ask once a frame and count unscaled time.</summary>
internal static class FrameWait
{
    /// <returns>False when more than the limit, in seconds, has passed first.</returns>
    public static async Task<bool> Until(Func<bool> condition, float limit = float.PositiveInfinity)
    {
        for (var frames = 1; !condition(); frames++)
        {
            if (frames > limit * GameTime.FramesPerSecond)
                return false;
            await Task.Yield();
        }

        return true;
    }
}
