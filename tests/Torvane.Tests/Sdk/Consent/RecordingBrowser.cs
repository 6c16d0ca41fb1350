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

/// <summary>Finds where a click reaches a link of a label.</summary>
internal static class LinkClicks
{
    /// <summary>The first link of a label, or the one with this text, in canvas units from the bottom left.</summary>
    public static Vector2 PlaceOf(Label label, string? word = null)
    {
        var area = label.Rect.CanvasArea;
        for (var y = area.Max.Y - 4; y > area.Min.Y; y -= 6)
        {
            for (var x = area.Min.X + 2; x < area.Max.X; x += 6)
            {
                if (label.LinkAt(new Vector2(x, y)) is { } link && (word is null || WordOf(label, link) == word))
                    return new Vector2(x + 4, y - 4) - Canvas.ScreenArea.Min;
            }
        }

        throw new PlayException($"No link {word} on {label.Owner.Path}");
    }

    private static string WordOf(Label label, string link)
    {
        var start = label.Text.IndexOf($"<link={link}>", StringComparison.Ordinal) + link.Length + 7;
        return label.Text[start..label.Text.IndexOf("</link>", start, StringComparison.Ordinal)];
    }
}
