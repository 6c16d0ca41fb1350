/*
 * Builds the panel with a car's statistics in two forms: Divided has an upgrade button for each
 * statistic, Single has one tall button for the whole car. Both call Root for the plate, bars,
 * name and paint button, then add their own component to the root and give it a skins panel of its
 * own. UpgradeButton makes the buttons for both, with the caller supplying the component that
 * handles the click.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Garage.Showroom.Badges;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The two forms of the panel with a car's statistics and its upgrade buttons.</summary>
internal static class UpgradePanels
{
    private const float RowHeight = 160;
    private const float PlateHeight = RowHeight * 3 + 40;
    private const float BarWidth = 990;
    private const float BarHeight = 50;
    private const float ButtonWidth = 420;

    /// <summary>
    /// Has to stay above Notches, which uses it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly Color Track = Color.Hex(0x0D1029);

    /// <summary>
    /// Divided indexes this by the number of a CarParametr, so the order must match that enum and
    /// each of its values needs an entry here.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Statistics =
        [("SPEED", Icons.Speed), ("HANDLING", Icons.Handling), ("ARMOR", Icons.Armor)];

    /// <summary>
    /// Cuts the bar into equal steps with lines in the track's colour, 6 wide and centred on each
    /// step. With a scale of 10, the first would lie at 99 and cover 96 to 102. The two ends get no
    /// line.
    /// </summary>
    private static readonly Sprite Notches = Sketch.Picture(BarWidth, BarHeight, sketch =>
    {
        for (var level = 1; level < StatisticBars.Scale; level++)
            sketch.Fill(Sketch.Slab(level * BarWidth / StatisticBars.Scale - 3, 0, 6, BarHeight, 0), Track);
    });

    public static DividedUpgradesPanel Divided()
    {
        // Select is lazy: the buttons are made when Root adds them to the plate. Going through the
        // sequence a second time would build a second set.
        var buttons = Enum.GetValues<CarParametr>().Select(statistic => UpgradeButton(
                $"Upgrade {Statistics[(int)statistic].Name}", RowHeight - 22,
                faces => new DividedUpgrade_Btn { Faces = faces, param = statistic })
            .At(Anchor.Right, -30, RowY((int)statistic)));
        var root = Root(buttons, out var bars, out var plate, out var name, out var paint);
        var panel = root.Owner.Add(new DividedUpgradesPanel
        {
            ProgressBars = bars,
            CarNameTXT = name,
            SkinsButton = paint,
            SkinsPanel = SkinsScreen.Build(),
        });
        // The badge needs the finished panel, so it joins the plate last.
        plate.With(GarageLayout.Badge(
            animator => new CanDoSomethingIcoInUpgrades { Animator = animator, UpgradesPanel = panel }));
        return panel;
    }

    public static VisualUpgrades Single()
    {
        var button = UpgradeButton("Upgrade", PlateHeight - 70, faces => new CarSingleUpgrade_Btn { Faces = faces });
        // Root runs before the argument of Add is evaluated, so the out variables are already set
        // when the initializer reads them.
        return Root([button.At(Anchor.Right, -30)], out var bars, out _, out var name, out var paint).Owner.Add(
            new VisualUpgrades
            {
                ProgressBars = bars,
                CarNameTXT = name,
                SkinsButton = paint,
                SkinsPanel = SkinsScreen.Build(),
            });
    }

    private static float RowY(int row) => (1 - row) * RowHeight;

    private static UiRect Root(
        IEnumerable<Component> buttons,
        out StatisticBars[] bars, out Image plate, out Label name, out CanvasGroup paint)
    {
        plate = Ui.Chip(GarageLayout.Width, PlateHeight).At(Anchor.Bottom, 0, GarageLayout.Upgrades);
        bars = new StatisticBars[Statistics.Length];
        // Rows go onto the plate before the buttons, and each call fills its own slot of the bars
        // array.
        for (var row = 0; row < bars.Length; row++)
            plate.With(StatisticRow(row, out bars[row]));

        var root = Ui.Screen("UpgradePanel",
            plate.With(buttons),
            name = GarageLayout.CarName(),
            GarageLayout.Corner("PAINT", Icons.Paint, ButtonStyle.Premium, Anchor.TopRight).Grouped(out paint)
                .Does(() => Find.Require<GarageMenu>().ModePanel())).Hidden();
        root.Clips(
            UiClips.Show(CarUpgradePanel.ShowClip, root, plate), UiClips.Hide(CarUpgradePanel.HideClip, root, plate));
        return root;
    }

    private static UiRect StatisticRow(int row, out StatisticBars bars)
    {
        // The four levels start with no width and grow from the left.
        var (maximum, next) = (Level(UiGradient.Flat(Palette.NavyLight)), Level(Palette.AmberFade));
        var (current, baseLevel) = (Level(Palette.GreenFade), Level(Palette.CyanFade));
        // Fades the next level between 0.25 and 0.85 and back every 1.2 seconds, starting by
        // itself whenever the bar is enabled. The hop below is only handed to StatisticBars, which
        // has to play it.
        var blink = UiClips.New("Blink", 1.2f).Fade(next, 0.25f, 0.85f, Ease.ThereAndBack);
        blink.Loops = true;
        next.Clips(blink).PlayOnEnable = true;

        var arrow = Ui.Icon(Icons.Upgrade, 50, Palette.Green).At(Anchor.TopRight, 0, -14);
        var hop = arrow.Clips(UiClips.New("Hop", 0.4f).Slide(arrow, Vector2.Zero, new(0, 14), Ease.ThereAndBack));
        bars = new StatisticBars(maximum.Rect, next.Rect, current.Rect, baseLevel.Rect, hop);

        // Later children cover earlier ones, so the longest level must come first. With widths of
        // 990, 700, 600 and 400, cyan shows up to 400, green to 600, amber to 700 and navy to the
        // end. The notches lie over them all.
        var track = Ui.Shape(Plates.Rounded(6), BarWidth, BarHeight, Track)
            .With(maximum, next, current, baseLevel, Ui.Shape(Notches, BarWidth, BarHeight, Color.White));
        return Ui.Box(BarWidth + 170, RowHeight,
                Ui.Icon(Statistics[row].Icon, 108, Palette.Cyan).At(Anchor.Left, 20),
                Ui.Text(Statistics[row].Name, 54).At(Anchor.TopLeft, 168, -8),
                track.At(Anchor.BottomRight, 0, 26),
                arrow)
            .At(Anchor.Left, 30, RowY(row));
    }

    private static Image Level(UiGradient colors) =>
        Ui.Shape(null, 0, BarHeight, Color.White).Tinted(colors).At(Anchor.Left);

    /// <summary>
    /// Stacks the price, ad and maximum faces in one button and passes them to the logic, which
    /// returns the component for it. The faces must exist before that component, and the component
    /// before the click can be bound.
    /// </summary>
    private static UiRect UpgradeButton(
        string name, float height, Func<UpgradeButtonFaces, CarUpgradeButton_base> logic)
    {
        // A divided button is 138 high and stays flat; the single one is 450, more than a row, and
        // gets the large icon and the word UPGRADE.
        var isTall = height > RowHeight;
        var priceTag = Ui.Shape(Plates.Rounded(36), ButtonWidth - 36, 90, Palette.Night.WithAlpha(0.72f))
            .With(Ui.Amount(Icons.Gem, "", out var cost, 66));
        var price = Face(isTall, priceTag);
        var ad = Face(isTall, Ui.Amount(Icons.Ad, "FREE", out _, 66));
        var maximum = Ui.Card(ButtonWidth, height, Ui.Amount(Icons.GoldStar, "MAX", out _, 66));
        var button = Ui.Clickable(Ui.Shape(null, ButtonWidth, height, Color.White).With(price, ad, maximum))
            .Named(name);
        var faces = new UpgradeButtonFaces(
            price.Owner, ad.Owner, maximum.Owner, cost, Plates.Button(ButtonStyle.Buy), Plates.Button(ButtonStyle.Ad));
        button.Does(button.Owner.Add(logic(faces)).ClickBTN);

        // The socket shows when the car is not owned and the button is gone.
        var socket = Ui.Well(ButtonWidth - 16, height - 16, Ui.Icon(Icons.Lock, 64, Palette.Dim));
        // The socket comes first so that the button covers it.
        return Ui.Box(ButtonWidth, height, socket, button);
    }

    /// <summary>
    /// Raised by half the plate's lip, to centre the offer on the face above the lip.
    /// </summary>
    private static UiRect Face(bool isTall, Component offer) =>
        (isTall ? Ui.Column(22, Ui.Icon(Icons.Upgrade, 150), Ui.Text("UPGRADE", 66), offer) : Ui.Column(0, offer))
        .At(0, Plates.Lip / 2);
}
