namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>How the on-device social platform imitates a network; the delays are in seconds.</summary>
public sealed class AndroidSocialSettings : JsonFirebaseParameter
{
    public bool IsFakeDelayEnabled = true;
    public float minDelay = 0.55f;
    public float maxDelay = 2.3f;
    public TestConnectionSettings TestConnectionSettings = new();
}
