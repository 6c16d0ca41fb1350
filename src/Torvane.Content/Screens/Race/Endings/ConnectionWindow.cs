using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The panel that holds a race while the connection or the player is away.</summary>
internal static class ConnectionWindow
{
    // The panel sets its frame to at most 1000 x 750 units, which is small on this canvas.
    private const float Magnification = 1.5f;

    public static NullInternetConnection_Panel Build()
    {
        var frame = Ui.Plate(1000, 750,
            Ui.Icon(Icons.NoInternet, 130).As(out var icon),
            Ui.Text("", 62).Within(900).As(out var title),
            Ui.Text("", 150).As(out var timer),
            Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Sized(600, 150).As(out var menu)).InColumn(22);
        var holder = Ui.Box(0, 0, frame.Scaled(Magnification));
        var root = Ui.Screen("ConnectionPanel", Ui.Backdrop(), holder).Hidden();
        var panel = root.Owner.Add(new NullInternetConnection_Panel
        {
            ToMenuBtn = menu.Owner,
            Timer = timer,
            Label = title,
            Image = icon,
            Sprites = [Icons.NoInternet, Icons.Clock],
            Clips = root.Clips(UiClips.Show("Show", root, holder), UiClips.Hide("Hide", root, holder)),
        });
        menu.Does(panel.MainMenuButton);
        return panel;
    }
}
