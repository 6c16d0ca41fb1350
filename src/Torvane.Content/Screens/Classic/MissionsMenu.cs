using Torvane.Content.Screens.Lobby;
using Torvane.Content.Screens.Missions;
using Torvane.Content.Screens.Showroom;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Screens;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The classic menus' missions: the list of the scene's missions over the whole screen, which slides in from the right
/// when a classic menu opens it and back out when the player goes back.
/// </summary>
public static class ClassicMissionsMenu
{
    private const float ListHeight = 990; // canvas units: three rows, which is as many as are open at once
    private const float CardHeight = ListHeight + 120;
    private const float TitleY = -400; // canvas units from the top
    private const float ListY = 260; // canvas units above the middle

    public static Template Template { get; } = new("ui_Missions_menu", Build);

    private static SceneObject Build()
    {
        var renderer = MissionRows.List(ListHeight, out var scroll);
        var back = GarageLayout.Corner("BACK", Icons.ArrowLeft, ButtonStyle.Quiet, Anchor.TopLeft).Cancels();
        var title = Ui.Title("MISSIONS").CenteredAt(Anchor.Top, 0, TitleY);
        var card = Ui.Plate(Ui.WindowWidth, CardHeight, Ui.Box(Ui.ContentWidth, ListHeight, scroll)).At(0, ListY);

        // Hung from the screen's right edge, so that the slide's way out, 1000 to the right, takes it off the screen.
        var slide = Ui.Box(Canvas.ScreenSize.X, Canvas.ScreenSize.Y, Ui.Background(), title, card, back)
            .Named("Slide").At(-Canvas.ScreenSize.X / 2, 0);
        var edge = Ui.Box(0, 0, slide).Named("RightEdge").At(Anchor.Right);
        var root = Ui.Screen(Template.Name, edge, Notices.AdMessage()).Owner;
        var menu = root.Add(new MissionsMenu
        {
            MissionScrollView = slide.Owner.Add(new UIPositionLerp()),
            MissionList = renderer,
        });
        back.Does(menu.Back);
        return root;
    }
}
