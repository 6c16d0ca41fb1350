using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Advertising;

/// <summary>A record of the ad and level commands that the SDK has received in this launch.</summary>
public sealed class ZorpCommandBuffer
{
    // Only the newest is ever asked for, so only it is kept: a list of every command grew for as long as a launch.
    private ZorpCommandBufferElement? _newest;

    public void OnShowInterstitial() => Record(ZorpCommandBufferElement.Element.ShowInterstitial);

    public void OnShowRewarded() => Record(ZorpCommandBufferElement.Element.ShowRewarded);

    public void OnLevelEvent() => Record(ZorpCommandBufferElement.Element.LevelEvent);

    /// <summary>The newest command; of several at the same time, the one recorded first.</summary>
    public ZorpCommandBufferElement.Element GetLastCommand() =>
        _newest?.Command ?? ZorpCommandBufferElement.Element.Unknown;

    private void Record(ZorpCommandBufferElement.Element command)
    {
        var now = App.Clock.GetUtcNow();
        if (_newest is null || now > _newest.Time)
            _newest = new ZorpCommandBufferElement(command, now);
    }
}
