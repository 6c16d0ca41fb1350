namespace Torvane.Tests;

/// <summary>A browser that opens nothing, for clicks at random that reach the links to the studio's pages.</summary>
internal sealed class ClosedBrowser : IBrowser
{
    public void Open(string address) { }
}
