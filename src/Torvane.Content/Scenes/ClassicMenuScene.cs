namespace Torvane.Content.Scenes;

/// <summary>
/// The classic main menu's own scene: its canvas, on which the menu makes its sub-menus, and its swaying camera.
/// Only the debug panel leads here.
/// </summary>
internal static class ClassicMenuScene
{
    private const int CanvasOrder = 1;

    private static readonly Template FadePlate =
        new("FadePlate", () => Ui.Cover(UiGradient.Flat(Palette.Night)).Grouped(out _).Owner);

    public static IEnumerable<SceneObject> Build()
    {
        var menu = ClassicMainMenu.Template.Build();
        menu.Name = ClassicMainMenu.Template.Name;
        menu.SetActive(false); // the menu camera wakes it as it starts
        var canvas = Ui.Canvas("Canvas", CanvasOrder, Ui.Background()).Owner.WithChildren(menu)
            .With(new UIFadeScreen { PlateTemplate = FadePlate }, new ProgressCleaner());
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
}
