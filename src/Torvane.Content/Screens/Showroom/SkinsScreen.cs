/*
 * Builds the garage's skins view: a plate with rows of swatches for body, accent and pattern, plus
 * a fold button, a done button and the car's name. Build makes the rows through ColorRow and Row,
 * attaches the clips, then adds the CarSkins component that holds the references. Clicks are bound
 * last, because their handlers are methods of that component. The root starts hidden.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The panel of colour and pattern swatches.</summary>
internal static class SkinsScreen
{
    /// <summary>
    /// At seven colours or six patterns to a view, 21 colours make three full views and 12 patterns
    /// make two, so the last view has no empty places.
    /// </summary>
    private const int ColorSwatches = 21;
    private const int PatternSwatches = 12;
    private const float ViewWidth = 1050; // seven colours or six patterns, with no sliver of the next
    private const float RowHeight = 230;
    /// <summary>
    /// Three rows of 230 plus 70 to spare give 760. The fold button's height above the screen's
    /// foot is worked out from this too.
    /// </summary>
    private const float PlateHeight = RowHeight * 3 + 70;
    private const float PlateBottom = GarageLayout.Cars + 10;

    /// <summary>
    /// Shared by the view mode's slide out and slide in, so that the plate comes back along the
    /// path it left by.
    /// </summary>
    private static readonly Vector2 Folded = new(0, -260);

    public static CarSkins Build()
    {
        var primary = ColorRow("BODY", 0);
        var secondary = ColorRow("ACCENT", 1);
        var patterns = Row("PATTERN", 2, PatternSwatches, SwatchRow.PatternPitch, Plates.Outline(36, 9), null);
        // The notes come before the rows so that the rows are drawn over them. Only body and
        // accent have one, since a pattern can fix those two colours.
        var plate = Ui.Plate(Canvas.ScreenSize.X + 160, PlateHeight,
                FixedNote(0), FixedNote(1), primary, secondary, patterns)
            .At(Anchor.Bottom, 0, PlateBottom);
        var fold = Ui.IconButton("Fold", Icons.ArrowDown, size: 150)
            .At(Anchor.BottomLeft, Ui.Margin, PlateBottom + PlateHeight + 30);
        var done = GarageLayout.Corner("DONE", Icons.Check, ButtonStyle.Buy, Anchor.TopRight).Cancels();
        var root = Ui.Screen("SkinsPanel", plate, fold, done, GarageLayout.CarName().As(out var name)).Hidden();
        Animate(root, plate, fold);

        var skins = root.Owner.Add(new CarSkins
        {
            PrimaryColors = primary,
            SecondaryColors = secondary,
            Patterns = patterns,
            CarNameTXT = name,
            VIP_Select_Prefub = Marker("VipMarker", Icons.Crown),
            Bonus_Select_Prefub = Marker("BonusMarker", Icons.Lock),
            HideBtnICO = fold.Owner.RequireChild("Icon").Require<Image>(),
            HideBtnSprites = (Icons.ArrowDown, Icons.ArrowUp),
        });
        Bind(primary, skins.PrimaryColorSelect);
        Bind(secondary, skins.SecondaryColorSelect);
        Bind(patterns, skins.PatternSelect);
        fold.Does(skins.HideButton);
        done.Does(skins.CloseButton);
        return skins;
    }

    private static void Animate(UiRect root, Image plate, Button fold)
    {
        // The fold button moves less than the plate, 170 against 260, and starts from this same
        // offset when the panel is shown.
        var lowered = new Vector2(0, -170);
        root.Clips(
            UiClips.Show(CarUpgradePanel.ShowClip, root, plate).FadeGroup(plate, 1, 1).Slide(fold, lowered, default),
            UiClips.Hide(CarUpgradePanel.HideClip, root, plate),
            UiClips.SlideOut(CarSkins.ViewModeOnClip, plate, Folded.X, Folded.Y).Slide(fold, default, lowered),
            UiClips.SlideIn(CarSkins.ViewModeOffClip, plate, Folded.X, Folded.Y).Slide(fold, lowered, default),
            UiClips.FadeOut(CarSkins.ViewModeHideClip, root));
    }

    /// <summary>
    /// Makes a row's swatches clickable and passes the position in the row on as the choice, so the
    /// third swatch calls select(2). The loop variables are new on each pass, which gives each
    /// handler its own index.
    /// </summary>
    private static void Bind(SwatchRow row, Action<int> select)
    {
        foreach (var (index, swatch) in row.Swatches.Index())
            Ui.Clickable(swatch, () => select(index));
    }

    /// <summary>
    /// Offset from the plate's centre, upwards: rows 0, 1 and 2 stand at 230, 0 and -230.
    /// </summary>
    private static float RowY(int row) => (1 - row) * RowHeight;

    // Covered by its row unless the pattern brings its own colours.
    private static Label FixedNote(int row) => Ui.Text("SET BY THE PATTERN", 56, Palette.Dim).At(0, RowY(row));

    private static SwatchRow ColorRow(string name, int index)
    {
        var row = Row(name, index, ColorSwatches, SwatchRow.ColorPitch, Plates.Ring, Plates.Disc);
        // Row has already hung the amber frame on a swatch. The white outline becomes the frame's
        // child, so it follows the frame.
        row.Frame.With(Ui.Shape(Plates.Outline(78, 8), 0, 0, Palette.White).Stretched(-4));
        foreach (var swatch in row.Swatches)
        {
            var sample = Ui.Icon(Plates.Disc, 96).Outlined(3, Palette.White.WithAlpha(0.4f));
            swatch.With(sample.Having(new PaintSample { Swatch = swatch }));
        }

        return row;
    }

    /// <summary>
    /// Lays out the caption, the scrolling swatches and an arrow on either side, then hands them to
    /// a SwatchRow. The count must be at least 1, because the frame is first hung on swatch 0.
    /// </summary>
    private static SwatchRow Row(string name, int row, int count, float pitch, Sprite frameShape, Sprite? shape)
    {
        const float gap = 30;
        // Each swatch is smaller than the pitch by the gap, and InRow puts the gap back, so
        // neighbours start exactly one pitch apart.
        Image[] swatches =
            [.. Enumerable.Range(0, count).Select(i => Ui.Icon(shape, pitch - gap).Named($"{name} {i}"))];
        var frame = Ui.Shape(frameShape, 0, 0, Palette.Amber).Named("Frame").At(0, 0);
        swatches[0].With(frame);

        var scroll = Ui.SideScroll(ViewWidth, RowHeight - 30, Ui.Box(0, RowHeight - 30, swatches).InRow(gap));
        var card = Ui.Shape(Plates.Rounded(48), GarageLayout.Width, RowHeight - 24, Palette.NavyDark).With(
            Ui.Caption(name, 62).Within(320).At(Anchor.Left, 40),
            scroll.At(Anchor.Right, -120),
            Arrow(Icons.ArrowLeft, scroll, -1).CenteredAt(Anchor.Right, -ViewWidth - 178).As(out var left),
            Arrow(Icons.ArrowRight, scroll, 1).CenteredAt(Anchor.Right, -62).As(out var right));
        return card.Named(name).At(0, RowY(row)).Owner.Add(new SwatchRow
        {
            Swatches = swatches,
            Scroll = scroll,
            Frame = frame,
            LeftArrow = left.Image,
            RightArrow = right.Image,
        });
    }

    /// <summary>
    /// Scrolls by three quarters of a view, 787.5 units, so some swatches stay in sight as a guide.
    /// The target is worked out at the click from the current offset and clamped: a left click at
    /// offset 300 ends at 0.
    /// </summary>
    private static Button Arrow(Sprite icon, ScrollView scroll, int direction) => Ui.Clickable(
        Ui.Icon(icon, 84, Palette.Muted).Named("Arrow"),
        () => Tween.Number(
            scroll.Owner, () => scroll.Offset, offset => scroll.Offset = offset,
            Math.Clamp(scroll.Offset + direction * ViewWidth * 0.75f, 0, scroll.Range), UiClips.ShowSeconds));

    private static Template Marker(string name, Sprite icon) => new(name, () => Ui.Screen(name,
        Ui.Icon(Plates.Disc, 76, Palette.Night).With(Ui.Icon(icon, 52)).CenteredAt(Anchor.BottomRight, -24, 24)).Owner);
}
