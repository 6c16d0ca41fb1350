namespace Torvane.Sdk.Advertising;

/// <summary>A record of the ad and level commands that the SDK has received in this launch.</summary>
public sealed class ZorpCommandBuffer
{
    private readonly List<ZorpCommandBufferElement> _commands = [];

    public void OnShowInterstitial() => Record(ZorpCommandBufferElement.Element.ShowInterstitial);

    public void OnShowRewarded() => Record(ZorpCommandBufferElement.Element.ShowRewarded);

    public void OnLevelEvent() => Record(ZorpCommandBufferElement.Element.LevelEvent);

    /// <summary>The newest command; of several at the same time, the one recorded first.</summary>
    public ZorpCommandBufferElement.Element GetLastCommand() =>
        _commands.MaxBy(element => element.Time)?.Command ?? ZorpCommandBufferElement.Element.Unknown;

    private void Record(ZorpCommandBufferElement.Element command) =>
        _commands.Add(new ZorpCommandBufferElement(command, App.Clock.GetUtcNow()));
}
