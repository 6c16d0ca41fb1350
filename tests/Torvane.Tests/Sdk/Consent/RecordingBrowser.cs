namespace Torvane.Tests;

/// <summary>A browser that only notes the addresses that it is asked to open.</summary>
internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);

    /// <summary>Puts a fresh one in the game's hands.</summary>
    public static RecordingBrowser Install()
    {
        var browser = new RecordingBrowser();
        Outside.Browser = browser;
        return browser;
    }
}
