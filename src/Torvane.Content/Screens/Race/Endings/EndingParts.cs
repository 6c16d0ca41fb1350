namespace Torvane.Content.Screens.Race.Endings;

/// <summary>Pieces that the windows at the end of a run have in common.</summary>
internal static class EndingParts
{
    /// <summary>A small line over a large one. The small one may be a player's name, so it reads no tags.</summary>
    public static UiRect Title(Label largeLine, out Label[] lines)
    {
        var smallLine = Ui.Title("", 130).Doing(label => label.RichText = false);
        lines = [smallLine, largeLine.Within(1600).Doing(label => (label.MaxHeight, label.LineSpacing) = (480, 0.85f))];
        return Ui.Column(-16, lines).Named("Title");
    }

    /// <summary>A button that is paid for with an ad, and shakes when none is ready.</summary>
    public static Button AdButton(string caption, ButtonStyle style)
    {
        var button = Ui.Button(caption, style, icon: Icons.Ad);
        button.Clips(UiClips.Shake("ContinueBtn_noAds", button));
        return button;
    }
}
