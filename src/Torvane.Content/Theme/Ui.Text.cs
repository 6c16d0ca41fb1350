using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Content.Theme;

public static partial class Ui
{
    private const float TextWidth = 1800 - Margin * 2;
    private const float SmallestShare = 0.3f; // of a text's font size

    /// <summary>
    /// Slanted bold type with a shadow. It is as large as its text and shrinks to fit any size it is given.
    /// </summary>
    public static Label Text(string text, float size = 72, Color? color = null) => Part("Text", new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = size * SmallestShare,
        MaxWidth = TextWidth,
        Color = color ?? Palette.White,
        Bold = true,
        Slanted = true,
        Weight = 0.008f,
        ShadowColor = Palette.Shadow,
    }).Doing(label => label.Rect.FitWidth = label.Rect.FitHeight = true);

    /// <summary>The name of a screen or a window.</summary>
    public static Label Title(string text, float size = 150) =>
        Text(text, size).Named("Title").Tinted(Palette.SilverFade).Doing(label => label.Weight = 0.018f);

    /// <summary>Big amber type for a moment of triumph.</summary>
    public static Label Headline(string text, float size = 230) =>
        Title(text, size).Tinted(Palette.AmberFade).Outlined(size / 26, Palette.Ink);

    /// <summary>Small, muted type that names a value.</summary>
    public static Label Caption(string text, float size = 62) => Text(text, size, Palette.Muted);

    /// <summary>Upright type for sentences, wrapped to a width.</summary>
    public static Label Body(string text, float width = 1300, float size = 66) => Text(text, size, Palette.Muted)
        .Wrapped(width)
        .Doing(label => (label.Bold, label.Slanted, label.Weight, label.LineSpacing) = (false, false, 0, 1.08f));

    /// <summary>An icon with a number after it, such as a price or a reward.</summary>
    public static UiRect Amount(Sprite icon, string text, out Label label, float size = 84) =>
        Row(size / 4, Icon(icon, size * 1.15f), Text(text, size).As(out label)).Named("Amount");
}
