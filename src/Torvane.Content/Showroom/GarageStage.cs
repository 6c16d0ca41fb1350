using System.Linq;
using System.Numerics;
using Torvane.Content.Screens.Showroom;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Content.Showroom;

/// <summary>The garage's half of the menu scene: the hall, the cars, the camera and the controller.</summary>
internal sealed class GarageStage
{
    private static readonly int[] StepPrices =
        [400, 600, 900, 1300, 1800, 2400, 3100, 3900, 4800, 5800, 6900, 8100];

    public GarageStage(GarageScreens screens)
    {
        Atmosphere.Current = Hall.Air();

        // Turned so that the row's z axis runs from left to right before the camera.
        var frame = new SceneObject("Showroom") { Rotation = Quaternion.Euler(0f, 90f, 0f) };
        var marker = Turntable.Build(screens.Switcher);
        var row = frame.AddChild("CarVisual").Add(new CarRow
        {
            Templates = [.. CarStorage.Cars.Select(DisplayModels.Of)],
            LockMarker = DisplayModels.LockMarker,
            SelCarObj = marker,
        });
        var hall = Hall.Build(CarStorage.Cars.Count, index => frame.TransformPoint(CarRow.PlaceOf(index)));
        var cover = Ui.Shape(null, 0, 0, Palette.Night).Named("HidePanel").Stretched().Hidden();

        Camera = CameraRig.Build(frame, screens.Switcher, screens.Swipe);
        Garage = new SceneObject("Garage").WithChildren(frame, marker, hall, Ui.Canvas("GarageCover", 1, cover).Owner)
            .With(new GarageMenu
            {
                Models = row,
                SingleUpgradePanel = screens.SinglePanel,
                DividedUpgradePanel = screens.DividedPanel,
                RunBtn = screens.Start,
                CurCar_fuelIndicator = screens.Fuel,
                carOpener = screens.NextCar.Opener,
                CarOpenPanel = screens.NextCar.Frame,
                CarButtonTemplate = CarButtons.Template,
                carBtn_Field = screens.Cars.Row,
                TabButtons = screens.Cars.Tabs,
                TabCanvas = screens.Cars.TabCanvas,
                UpGradeCost = StepPrices,
                HidePanel = cover,
                FadeColor = Palette.Night.WithAlpha(0.8f),
            });
    }

    public SceneObject Camera { get; }

    /// <summary>It draws the screens as it is created, so it must follow them in the scene.</summary>
    public SceneObject Garage { get; }
}
