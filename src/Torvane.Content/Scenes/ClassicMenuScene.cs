using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Missions;
using Torvane.Content.Screens.Classic;
using Torvane.Content.Sounds;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;
using Torvane.Game.Menus.Lobby;
using Torvane.Game.Menus.Settings;

namespace Torvane.Content.Scenes;

/// <summary>
/// The classic main menu's own scene: its canvas, on which the menu makes its sub-menus, and its swaying camera.
/// Only the debug panel leads here.
/// </summary>
internal static class ClassicMenuScene
{
    private static readonly Template FadePlate =
        new("FadePlate", () => Ui.Cover(UiGradient.Flat(Palette.Night)).Grouped(out _).Owner);

    public static IEnumerable<SceneObject> Build()
    {
        var menu = Placed(ClassicMainMenu.Template);
        menu.SetActive(false); // the menu camera wakes it as it starts
        var garage = Placed(ClassicGarageMenu.Template).SetActive(false);

        // The classic HUD in its menu role, whose garage tab opens the stand; the menus lie on its canvas.
        var canvas = Placed(ClassicHud.Template).WithChildren(Ui.Background().Owner, menu, garage)
            .With(new UIFadeScreen { PlateTemplate = FadePlate }, new ProgressCleaner(), new MainMenu());
        canvas.RequireChild("Background").SiblingIndex = 0;

        // The run's pause button and driving hint have nothing to do in the menu.
        foreach (var runOnly in (string[])["UI_Section_Left/Pause_Button", "TapToPlayHolder"])
            canvas.FindChild(runOnly)?.SetActive(false);
        var garageView = new SceneObject("Garage_Camera_Pose")
        {
            Position = new Vector3(0f, 1.6f, -4.5f),
            Rotation = Quaternion.Euler(12f, 0f, 0f),
        };
        var camera = new SceneObject("Camera_Menu") { Position = new Vector3(0f, 2.4f, -7f) }.With(
            new Camera(),
            new GameSettings(),
            new CameraMenu { GarageCamTransform = garageView, ui_main_menu = menu });
        return [SoundRack.MenuMusic(), MissionCatalogue.Manager(), garageView, camera, canvas];
    }

    // In the scene itself, under the template's own name, where the classic screens look for it.
    private static SceneObject Placed(Template template)
    {
        var copy = template.Build();
        copy.Name = template.Name;
        return copy;
    }
}
