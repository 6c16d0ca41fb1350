using Torvane.Content.Screens.Tourney;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Lobby;
using Torvane.Game.Tourneys.Leagues;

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

    /// <summary>The way a window of a won run comes up: it fades in, the title pops, and the rest arrives.</summary>
    public static void ShowsWin(UiRect root, UiRect title, Component panel, Component buttons) =>
        root.Clips(UiClips.New("Show", 0.8f)
            .Between(0, 0.25f).FadeGroup(root, 0, 1)
            .Between(0.05f, 0.5f).Pop(title)
            .Between(0.25f, 0.6f).Arrive(panel, 0, -200)
            .Between(0.45f, 0.8f).Arrive(buttons, 0, -160)).PlayOnEnable = true;

    /// <summary>A line of a reward: its name at the left, a counted amount and its icon at the right.</summary>
    public static CurrencyRenderer CountedLine(float width, Component name, Sprite icon) =>
        Ui.Spread(width, 120, name, Ui.Row(20, Ui.Text("0", 88).As(out var number), Ui.Icon(icon, 112)))
            .Owner.Add(new CurrencyRenderer { CurrencyText = number });

    /// <summary>The line of the tourney points, counted beside the cup of the player's league.</summary>
    public static UiRect TourneyLine(float width, Component name, out TourneyAddScoreRenderer counter,
        float iconSize = 112)
    {
        var cup = Ui.Icon(TourneyArt.Cups[(int)LeagueController.UserLeagueType], iconSize);
        var line = Ui.Spread(width, 120, name, Ui.Row(20, Ui.Text("0", 88).As(out var number), cup));
        counter = line.Owner.Add(
            new TourneyAddScoreRenderer { CurrencyText = number, CurrencyImage = cup, CupSprites = TourneyArt.Cups });
        return line;
    }
}
