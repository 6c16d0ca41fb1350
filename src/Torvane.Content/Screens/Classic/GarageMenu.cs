using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Classic;
using Torvane.Game.World.Setup;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The classic upgrade stand, which the classic HUD's garage tab opens: the car on its disc, the upgrade lines, the buy
/// panel, the car's four bars, and the ways to drive, to go back and to the classic main menu.
/// </summary>
public static class ClassicGarageMenu
{
    private const float TopY = 1390; // the top bar's middle, from the canvas's middle
    private const float DriveY = -1430;
    private const float DriveBesideFuelX = -290; // the drive button's middle while the refuel offer stands by it
    private const float FuelX = 250; // the refuel button's left edge when it is offered
    private const float MissionsX = 130;
    private const float NameY = 1160;

    public static Template Template { get; } = new("ui_Garage_menu", Build);

    private static SceneObject Build()
    {
        // Masked, so that the lines and the buy panel that wait beyond its edges are cut off.
        var root = Ui.Screen("ui_Garage_menu").Masked();
        var lines = GarageLines.Build();
        var buy = GarageBuyPanel.Build();
        var specs = GarageSpecs.Build();
        var shade = Shade();
        var (refuel, fuel) = FuelButton(root.Owner);
        var drive = DriveButton(fuel, refuel);
        var money = Ui.Counter(Icons.Gem, out var gems, 480, 160).At(900 - Ui.Margin - 240, TopY)
            .Having(new UIPositionLerp());
        var moneyPlace = Ui.Box(480, 160).Named("MoneyPlace").At(900 - Ui.Margin - 240, TopY);
        var back = Ui.IconButton("Back", Icons.ArrowLeft, size: 170).Cancels().At(-900 + Ui.Margin + 85, 0);
        var home = Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Sized(380, 170)
            .At(-900 + Ui.Margin + 170 + 40 + 190, TopY).Having(new UIPositionLerp());
        var confirmation = home.Owner.Add(new UIButtonConfirmation { text_confirmed = "SURE?", width_confirmed = 420 });
        var missions = Ui.IconButton("Missions", Icons.List, size: 170).At(MissionsX, 0);
        GarageStand.Build(out var carPlace);

        var heading = Ui.Box(1800, 600, back, missions,
                Ui.Title("", 130).Within(1100).Outlined(8, Palette.Night).At(0, NameY - TopY).As(out var carName))
            .Named("Heading").At(0, TopY).Having(new UIPositionLerp());

        // The buy panel lies above the way back, so that Esc closes the panel first.
        root.With([shade, .. lines, specs, drive, refuel, money, moneyPlace, heading, home, buy]);
        var menu = root.Owner.Add(new UIGarageMenu
        {
            btn_all_items = lines,
            btn_play = drive,
            btn_buy = buy,
            btn_fuel = refuel.Owner,
            btn_main_menu = confirmation,
            ui_money = money.Owner,
            ui_heading = heading.Owner,
            ui_money_fake = moneyPlace.Owner,
            ui_car_specs = specs,
            ui_shade = shade.Owner,
            _gameMoney = money.Owner.Add(new CurrencyRenderer { CurrencyText = gems }),
            _tempCar = ShownCar().Prefab!,
            Stand = carPlace,
            CarName = carName,
            pos_selected = new Vector2(0, GarageLines.TopY),
            pos_active = 0,
            pos_hidden = GarageLines.HiddenX,
            BuyPanelHeight = GarageBuyPanel.Y,
        });
        back.Does(menu.Back);
        home.Does(menu.MainMenu);
        missions.Does(menu.OpenMissionMenu);
        return root.Owner;
    }

    /// <summary>The car that the player drives: the one chosen in the garage, else the catalogue's first.</summary>
    private static CarProps ShownCar() => GarageMenu.SelectedCar
        ?? CarStorage.Cars.Find(car => car.carID == ObjectsPool.SelectedCarId)
        ?? CarStorage.Cars[0];

    private static UIBtnDrive DriveButton(CarFuel fuel, Image refuel)
    {
        var caption = Ui.Text("DRIVE", 73).Outlined(6, Palette.Ink).Scaled(1.7f).At(-60, Plates.Lip / 2);
        var litres = Ui.Text("60L", 64, Palette.Ink).At(Anchor.Right, -60, Plates.Lip / 2);
        var icon = Ui.Icon(Icons.Fuel, 80).At(Anchor.Right, -200, Plates.Lip / 2);
        litres.ShadowColor = Color.Clear;
        var button = Ui.Clickable(Ui.Shape(Plates.Button(ButtonStyle.Primary), 980, 250, Color.White)
                .With(caption, icon, litres))
            .Named("Button_Play").At(0, DriveY).Having(new UIPositionLerp());
        return button.Owner.Add(new UIBtnDrive
        {
            Fuel = fuel,
            Tabs = new HudTabs(),
            button_text = caption,
            fuel_icon = icon,
            fuel_value = litres,
            btn_refuel = refuel.Owner,
            x_beside_refuel = DriveBesideFuelX,
            color_default = Color.White,
            color_disabled = Color.Hex(0x8088AA),
            color_no_fuel = Color.Hex(0xFF8A8A),
        });
    }

    /// <summary>The refuel offer beside the drive button, and the tank that it fills.</summary>
    private static (Image Button, CarFuel Fuel) FuelButton(SceneObject garage)
    {
        var fuel = garage.Add(new CarFuel { garage = garage });
        var button = Ui.Clickable(Ui.Card(440, 250,
                Ui.Icon(Icons.Fuel, 90).At(Anchor.TopLeft, 24, -30),
                Ui.Text("", 50).Wrapped(290).At(Anchor.TopLeft, 126, -26).Named("text"),
                Ui.Icon(Icons.Clock, 50, Palette.Muted).At(Anchor.BottomLeft, 44, 44).Named("price"),
                Ui.Text("", 38, Palette.Muted).Wrapped(290).At(Anchor.BottomLeft, 126, 22).Named("text_timer")))
            .Named("Button_Fuel").Does(fuel.Refuel);
        var image = button.Image.At(FuelX, DriveY).Pivoted(Anchor.Left).Having(new UIPositionLerp()).Hidden();
        return (image, fuel);
    }

    // The lines and the bars must stand out against the floor under the car.
    private static Image Shade() =>
        Ui.Shape(null, 1800, 2200, Color.White).Named("Shade").At(Anchor.Bottom)
            .Tinted(new UiGradient(Palette.Night.WithAlpha(0f), Palette.Night.WithAlpha(0.92f)));
}
