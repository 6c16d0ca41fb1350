namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>One hint of the loading screens.</summary>
public sealed class FB_Hints
{
    public string GameHint = "";
}
