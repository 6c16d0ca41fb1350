/*
 * Builds the window that offers two kinds of race and passes the press on to a ChoseRaceTypePanel.
 * Choice makes each button with its explanation below, and Build binds the buttons once the panel
 * exists.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Menus.Modes;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The window in which the player chooses a race against one rival or a knockout of four.</summary>
internal static class RaceTypeWindow
{
    public static ChoseRaceTypePanel Build()
    {
        var window = Ui.Window("RACE",
            Ui.Body("Both cost one ticket."),
            Choice("1 VS 1", "Beat one rival to the line. Rev well at the start.", Icons.Flag, ButtonStyle.Primary,
                out var oneVsOne),
            Choice("KNOCKOUT", "4 racers, 3 gates: the last through each is out, the first over the line wins.",
                Icons.Trophy, ButtonStyle.Danger, out var knockout)).Named("RaceTypeWindow").Hidden();
        // Panel and clips need each other: the panel is given the clip set, and the hide clip must
        // end in the panel's EventAfterClose. So the clips are made first and that ending is
        // attached afterwards, through the clip's name.
        var clips = window.Clips(
            UiClips.Show(ChoseRaceTypePanel.ShowClip, window, window.Panel),
            UiClips.Hide(ChoseRaceTypePanel.HideClip, window, window.Panel));
        var panel = window.Owner.Add(new ChoseRaceTypePanel { Animation = clips });
        clips[ChoseRaceTypePanel.HideClip].AtEnd(panel.EventAfterClose);
        window.ClosedBy(panel.Close);
        oneVsOne.Does(panel.StartOneVsOne);
        knockout.Does(panel.StartKnockoutRaceType);
        return panel;
    }

    /// <summary>
    /// Returns the whole column for the layout and the button separately, so the caller can bind it
    /// later.
    /// </summary>
    private static UiRect Choice(string caption, string line, Sprite icon, ButtonStyle style, out Button button) =>
        Ui.Column(16, Ui.Button(caption, style, icon: icon).As(out button), Ui.Caption(line, 54).Wrapped(1240));
}
