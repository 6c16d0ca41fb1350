/*
 * Builds a chip of four upgrade bars and attaches the component that drives them. Build calls Bar
 * once per stat; each call makes a row with an icon, a caption and a track holding two zero-width
 * fillers. The rows go into the chip, while the fillers' rects go to UICarSpecs, so nothing shows
 * in a track until a width is set on them.
 */
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;

namespace Torvane.Content.Screens.Classic;

/// <summary>The four bars of the car on the classic upgrade stand, each with the next stage behind it.</summary>
internal static class GarageSpecs
{
    public const float Y = 70; // from the canvas's middle
    public const float HiddenX = 1900; // off the canvas's right edge

    private const float TrackWidth = 200; // the bars' own units, which the specs fill up to 192 of
    private const float TrackHeight = 18;
    /// <summary>
    /// Drawn width is 200 * 3.1 = 620; starting 90 into the 760-wide row, the track ends at 710.
    /// </summary>
    private const float TrackScale = 3.1f;
    /// <summary>
    /// Taken off both ends and both sides: 200 - 2 * 4 leaves the 192 units a full bar may use, and
    /// the filler is 18 - 8 = 10 high.
    /// </summary>
    private const float Inset = 4;

    private static readonly Color Track = Color.Hex(0x0D1029);

    public static UICarSpecs Build()
    {
        // Rows are 760 wide, so centres at -420 and 420 leave a gap of 80 between the columns.
        var (speed, speedNext) = Bar("SPEED", Icons.Speed, -420, 60, out var speedRow);
        var (control, controlNext) = Bar("CONTROL", Icons.Handling, 420, 60, out var controlRow);
        var (armor, armorNext) = Bar("ARMOR", Icons.Armor, -420, -70, out var armorRow);
        var (fuel, fuelNext) = Bar("FUEL", Icons.Fuel, 420, -70, out var fuelRow);
        var chip = Ui.Chip(GarageLines.Width, 290, speedRow, controlRow, armorRow, fuelRow).Named("CarSpecs")
            .At(0, Y).Having(new UIPositionLerp());
        return chip.Owner.Add(new UICarSpecs
        {
            speed_filler = speed,
            control_filler = control,
            armor_filler = armor,
            fuel_filler = fuel,
            speed_filler2 = speedNext,
            control_filler2 = controlNext,
            armor_filler2 = armorNext,
            fuel_filler2 = fuelNext,
        });
    }

    private static (UiRect Bar, UiRect Preview) Bar(string caption, Sprite icon, float x, float y, out UiRect row)
    {
        // The preview is passed to the track before the bar, so the current value is drawn over
        // the next stage.
        var preview = Filler(Palette.AmberFade).Doing(fill => fill.Color = Color.White.WithAlpha(0.75f));
        var bar = Filler(Palette.CyanFade);
        var track = Ui.Shape(Plates.Rounded(6), TrackWidth, TrackHeight, Track).With(preview, bar)
            .Scaled(TrackScale).At(Anchor.BottomLeft, 90, 0);
        row = Ui.Box(760, 110,
            Ui.Icon(icon, 70, Palette.Cyan).At(Anchor.TopLeft, 0, 0),
            Ui.Text(caption, 46).At(Anchor.TopLeft, 90, 4),
            track).At(x, y);
        return (bar.Rect, preview.Rect);
    }

    private static Image Filler(UiGradient colors) =>
        Ui.Shape(Plates.Rounded(5), 0, TrackHeight - Inset * 2, Color.White).Tinted(colors).At(Anchor.Left, Inset, 0);
}
