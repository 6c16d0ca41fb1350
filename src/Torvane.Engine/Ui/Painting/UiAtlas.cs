using System;
using System.Collections.Generic;
using SkiaSharp;
using Torvane.Engine.Ui.Text;

namespace Torvane.Engine.Ui.Painting;

/// <summary>The shared textures that hold glyphs and drawn sprites, so that a screen takes few draw calls.</summary>
public static class UiAtlas
{
    /// <summary>The longest side of anything in the atlas, in pixels.</summary>
    public const int LargestPicture = 1400;

    private const int PagesBeforeReset = 3;
    private const int SolidSide = 4; // pixels

    private static readonly List<AtlasPage> AllPages = [];
    private static int _pagesInUse;
    private static TextureRegion? _solid;

    public static IReadOnlyList<AtlasPage> Pages => AllPages;

    /// <summary>Grows each time the atlas starts afresh, which ends the life of every region in it.</summary>
    internal static int Generation { get; private set; }

    internal static TextureRegion Solid =>
        _solid ??= Add(SolidSide, SolidSide, canvas => canvas.Clear(SKColors.White))
            .Piece(Anchor.Center, Anchor.Center);

    internal static TextureRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        for (var i = 0; ; i++)
        {
            if (i == AllPages.Count)
                AllPages.Add(new AtlasPage());
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            if (AllPages[i].TryAdd(Math.Min(width, LargestPicture), Math.Min(height, LargestPicture),
                draw) is { } region)
                return region;
        }
    }

    /// <summary>
    /// Sizes that are no longer shown pile up as the window is resized; this drops them between frames.
    /// </summary>
    internal static void Trim()
    {
        if (_pagesInUse <= PagesBeforeReset)
            return;
        AllPages.ForEach(page => page.Clear());
        GlyphCache.Clear();
        (_pagesInUse, _solid) = (0, null);
        Generation++;
    }
}
