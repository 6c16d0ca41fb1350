using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.Classic;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The statistics that end a classic run: the mileage bar against the best, the labels, the bests and the earnings
/// counted up line by line, and the way back to the classic menu.
/// </summary>
internal static class HudStatistics
{
    private const float PanelWidth = 1640;
    // The plate ends under its last line; the main-menu button rises to its place under the plate.
    private const float PanelHeight = 1450;
    private const float PanelY = 325;
    private const float ButtonHolderY = -725;
    private const float BarY = 245;
    private const float ColumnsY = 65;
    private const float BarWidth = 1360;
    private const float ColumnSize = 56;

    // The left edges of this run's figures and of the bests, between the labels and the earnings.
    private const float ValuesX = -90;
    private const float BestsX = 250;
    private const float HiddenButton = -1500; // below the screen; the panel raises it to its place
    private const int Lines = 9;

    public static UiRect Build(SceneObject money, out UIDeathMenu menu, out Button mainMenu)
    {
        var bar = MileageBar();
        var button = Ui.Button("MAIN MENU", ButtonStyle.Primary, icon: Icons.Home).Sized(900, 210)
            .Named("MainMenuButton").At(0, HiddenButton).As(out mainMenu);
        var lerp = button.Owner.Add(new UIPositionLerp());
        // The bar and the columns slide in from below the plate's edge and are seen only on the plate.
        var rows = Ui.Box(PanelWidth, PanelHeight,
            bar,
            Column("Labels", -PanelWidth / 2 + 90, Anchor.Left).As(out var labels),
            Column("Values", ValuesX, Anchor.Left).As(out var values),
            Column("Bests", BestsX, Anchor.Left).As(out var bests),
            Column("Earnings", PanelWidth / 2 - 90, Anchor.Right).As(out var earnings)).Named("Rows").Masked();
        var plate = Ui.Panel(PanelWidth, 0,
            Ui.Title("", 110).Within(PanelWidth - 120).At(Anchor.Top, 0, -70).As(out var levelName),
            Ui.Caption("RUN STATISTICS", 56).At(Anchor.Top, 0, -200),
            rows.At(0, 0),
            Ui.Box(0, 0, button).Named("ButtonHolder").At(0, ButtonHolderY))
            .Sized(PanelWidth, PanelHeight).Named("Plate").At(0, PanelY);
        var root = Ui.Screen("ui_death_menu", Ui.Backdrop(0.6f), plate);
        menu = root.Owner.Add(new UIDeathMenu
        {
            mileage_progress_bar = bar.Owner.Require<UILevelProgress>(),
            results_T = labels,
            results_values = values.Owner,
            results_values_T = values,
            results_best_T = bests,
            earnings_T = earnings,
            ui_money = money,
            _mainMenuButton = lerp,
            _levelName = levelName,
        });
        return root;
    }

    private static UiRect MileageBar()
    {
        var track = HudPanels.WidthBar(BarWidth, 70, Palette.AmberFade, out var filler);
        var root = Ui.Box(BarWidth, 300,
            Ui.Icon(Icons.Road, 90, Palette.Muted).At(Anchor.TopLeft, 0, 0),
            Ui.Text(UILevelProgress.Metres(0f), 90).At(Anchor.TopLeft, 110, 0).As(out var current),
            Ui.Text("", 56).At(Anchor.TopRight, 0, 0).As(out var best),
            track.At(Anchor.Bottom, 0, 20));
        current.Alignment = best.Alignment = Anchor.Left;
        best.Alignment = Anchor.Right;
        root.Named("MileageBar").At(0, BarY).Having(new UILevelProgress
        {
            progress_value_T = current,
            progress_value2_T = best,
            progress_filler = filler,
            background = track.Rect,
        });
        return root;
    }

    // Each column is as tall as the labels' nine lines, so that the lines of the four columns meet.
    private static Label Column(string name, float x, Vector2 side)
    {
        var label = Ui.Text("", ColumnSize).Named(name);
        label.MaxWidth = float.PositiveInfinity;
        label.Alignment = side == Anchor.Right ? Anchor.TopRight : Anchor.TopLeft;
        label.LineSpacing = 1.25f;
        label.Rect.FitWidth = label.Rect.FitHeight = false;
        return label.Sized(700, ColumnSize * 1.25f * Lines * 1.3f).At(Anchor.Center, x, ColumnsY)
            .Pivoted(side == Anchor.Right ? Anchor.TopRight : Anchor.TopLeft);
    }
}
