using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Screens.Boot;

/// <summary>All that is left on the screen after the progress has been wiped.</summary>
internal static class RestartBanner
{
    private const int Order = 2000;

    public static SceneObject Build() => Ui.Canvas("RestartBanner", Order,
        Ui.Background(),
        Ui.Panel(Ui.WindowWidth, 56,
            Ui.Icon(Icons.Restart, 300, Palette.Amber),
            Ui.Title("PROGRESS RESET", 124),
            Ui.Body("Please close the game and start it again."))).Owner;
}
