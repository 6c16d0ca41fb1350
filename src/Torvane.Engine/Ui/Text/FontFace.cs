using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Torvane.Engine.Ui.Text;

/// <summary>One typeface, ready both for shaping and for drawing.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Every face is kept in a static cache until the process ends.")]
internal sealed class FontFace
{
    /// <summary>The size at which glyphs are shaped and their outlines are read.</summary>
    public const int UnitsPerEm = 1024;

    private static readonly FontFace Regular = new(Embedded("Inter-Medium.ttf"));
    private static readonly FontFace Bold = new(Embedded("Inter-Bold.ttf"));
    private static readonly Dictionary<(int CodePoint, bool Bold), FontFace> ByCharacter = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> Fallbacks = [];

    private readonly SKFont _outlines;

    private FontFace(SKTypeface typeface)
    {
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>Scripts that come from the system's fonts have no tradition of slanting.</summary>
    public bool CanSlant => this == Regular || this == Bold;

    /// <summary>The game's own typeface where it has the character, otherwise a system font that does.</summary>
    public static FontFace For(int codePoint, bool bold)
    {
        if (!ByCharacter.TryGetValue((codePoint, bold), out var face))
            ByCharacter[(codePoint, bold)] = face = Match(codePoint, bold);
        return face;
    }

    /// <summary>Whether the game's own typeface or one of the system's has the character.</summary>
    public static bool CanDraw(int codePoint) =>
        codePoint < ' ' || For(codePoint, bold: false) != Regular || Regular.Shaper.TryGetGlyph(codePoint, out _);

    /// <summary>The glyph's outline, y down from the baseline; null or empty for a blank.</summary>
    public SKPath? Outline(ushort glyph) => _outlines.GetGlyphPath(glyph);

    private static FontFace Match(int codePoint, bool bold)
    {
        var own = bold ? Bold : Regular;
        if (codePoint < ' ' || own.Shaper.TryGetGlyph(codePoint, out _))
            return own;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [], codePoint) is not { } typeface)
            return own;
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!Fallbacks.TryGetValue(key, out var fallback))
            Fallbacks[key] = fallback = new FontFace(typeface);
        return fallback;
    }

    private static SKTypeface Embedded(string name)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
