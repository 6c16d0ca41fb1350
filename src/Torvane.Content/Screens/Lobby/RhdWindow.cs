/*
 * Builds the driving side offer with one button to try right-hand drive and one to stay with
 * left-hand drive. Both buttons and the window's own closing call the RhdModePanel, so it is added
 * before they are bound.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Game.Menus.Main;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The once-only offer to drive right-handed, with the traffic keeping to the left.</summary>
internal static class RhdWindow
{
    public static RhdModePanel Build()
    {
        var window = Ui.Window("DRIVING SIDE",
            Ui.Body("Try right-hand drive: the traffic keeps to the left of the road. " +
                "You can change it any time in the settings."),
            Ui.Button("TRY RIGHT-HAND", ButtonStyle.Primary, icon: Icons.Road).As(out var tryRhd),
            Ui.Button("KEEP LEFT-HAND", ButtonStyle.Quiet, icon: Icons.Check).As(out var keep))
            .Named("RhdModePanel").Hidden();
        window.Animated(RhdModePanel.OpenAnimation, RhdModePanel.CloseAnimation);
        var panel = window.Owner.Add(new RhdModePanel());
        // Dismissing the window calls Close and neither of the two choice handlers.
        window.ClosedBy(panel.Close);
        tryRhd.Does(panel.OnTryRhdClick);
        keep.Does(panel.OnLeaveLhdClick);
        return panel;
    }
}
