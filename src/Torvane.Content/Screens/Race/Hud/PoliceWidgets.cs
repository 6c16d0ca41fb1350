/*
 * Builds three separate police displays, each a tree of UI objects with the game component that
 * drives it on top. Warning and ArrestMeter return finished components, while Radar is a template
 * whose builder, BuildRadar, makes the map and hands over further templates for the cars,
 * crossroads and buildings that appear on it. The warning and the arrest lights share Flasher,
 * which pairs a red and a blue lamp in opposite phases.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Hazards;
using Torvane.Game.RaceUi.Hud.Police;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>What the HUD shows of the police: the glow from behind, the arrest meter and the radar.</summary>
internal static class PoliceWidgets
{
    /// <summary>
    /// Side of the square map. The chip round it is 40 larger, which leaves a rim of 20 on each
    /// side.
    /// </summary>
    private const float RadarSize = 380;
    private const int StarSlots = 5;

    /// <summary>
    /// The blue of the siren, shared by the lamps and by the tint of an active police car on the
    /// radar.
    /// </summary>
    private static readonly Color Siren = Color.Hex(0x2F6BFF);
    private const float StreetWidth = 96;
    private const float CurbWidth = 8;

    private static readonly Color Ground = Color.Hex(0x1C2150);
    private static readonly Color Street = Color.Hex(0x0E1130);
    private static readonly Color Block = Color.Hex(0x4A5499);

    /// <summary>
    /// Holds the builder method itself, not a radar built in advance.
    /// </summary>
    public static Template<GamePlayRadar> Radar { get; } = new("Radar", BuildRadar);

    public static PoliceWarning Warning()
    {
        // The lamps start at opposite ends of the fade: phase 0 goes from 0 to 1 and back while
        // phase 1 goes from 1 to 0 and back, so one is bright when the other is dark. The
        // component gets the group's opacity, which scales both without disturbing their flashing.
        var root = Ui.Box(0, 0, Flasher(Ui.Glow(1300, Palette.Red).At(-130, 0), 0),
            Flasher(Ui.Glow(1300, Siren).At(130, 0), 1));
        return root.Named("CopBlum").Grouped(out var glow).Hidden().Owner.Add(new PoliceWarning { Glow = glow });
    }

    public static ArrestVisualiser ArrestMeter()
    {
        var bar = Ui.Bar(760, 60, Palette.RedFade, out var fill);
        var meter = Ui.Chip(1020, 240, Ui.Icon(Icons.Police, 160), Ui.Column(10, Ui.Text("ARREST", 80), bar)).InRow(24)
            .At(0, 520).Untouchable().Grouped(out var shown);
        // The lights fill a screen of their own and come before the meter in the parent, so the
        // meter is drawn over them. They have their own group and start inactive, so they can be
        // switched and faded apart from the meter.
        var lights = Ui.Screen("ArrestField",
            Flasher(Ui.Glow(2400, Palette.Red).At(-900, 0), 0),
            Flasher(Ui.Glow(2400, Siren).At(900, 0), 1)).Grouped(out var alpha).Hidden();
        // The meter stays active but transparent, unlike the lights.
        shown.Alpha = 0;
        return Ui.Screen("Arrest", lights, meter).Owner.Add(new ArrestVisualiser
        {
            Indicator = meter.Clips(
                UiClips.New("Arrest_ShowIndicator", UiClips.ShowSeconds).Pop(meter),
                UiClips.SlideOut("Arrest_CloseIndicator", meter, 0, 0)),
            AmountFiller = fill,
            ArrestField = lights.Owner,
            Alpha = alpha,
        });
    }

    /// <param name="phase">0 or 1: the two lamps of a siren take turns.</param>
    private static Image Flasher(Image lamp, int phase) => lamp.Having(new ClipPlayer(
        new Clip("Flash", 0.5f) { Loops = true }.Fade(lamp, phase, 1 - phase, Ease.ThereAndBack))
    { PlayOnEnable = true });

    private static GamePlayRadar BuildRadar()
    {
        // Each slot is a dark star with a gold one as its child, so the gold can be shown or
        // hidden while the empty slot stays in view.
        Image[] stars =
            [.. Enumerable.Range(0, StarSlots).Select(_ => Ui.Icon(Icons.Star, 80, Palette.Navy)
            .Outlined(5, Palette.Muted).With(Ui.Icon(Icons.GoldStar, 88).Named("Up")))];
        // The strip holds the finish flag and is also the field for buildings; the cars get a
        // separate field that holds the player's arrow.
        var strip = Ui.Box(0, 0, Ui.Icon(Icons.Flag, 80).Outlined(4).As(out var finish));
        var field = Ui.Screen("Cars", Ui.Icon(Icons.Arrowhead, 60, Palette.Amber).Outlined(5).As(out var player));
        // The order of the children is the order of drawing: street, then buildings and flag, then
        // cars. The mask cuts off whatever moves past the edge of the map.
        var map = Ui.Shape(Plates.Rounded(28), RadarSize, RadarSize, Ground).With(Road(), strip, field).Masked();
        var body =
            Ui.Chip(RadarSize + 40, RadarSize + 40, map, Ui.Row(2, stars).At(Anchor.Top, 0, 96).As(out var starRow));
        // Only the body starts hidden. The radar component sits on the root, which stays active,
        // so it isn't switched off along with what it shows.
        var root = Ui.Box(RadarSize + 40, RadarSize + 40, body.Hidden()).At(Anchor.TopRight, -Ui.Margin, -580)
            .Untouchable();
        return root.Owner.Add(new GamePlayRadar
        {
            EnemyPrefub = new Template<RadarEnemyICO>("Car", RadarCar),
            CrossRoadPrefub = new Template("Crossroad", () => Ui.Shape(null, RadarSize, 26, Street).Owner),
            BuildPrefub = new Template("Building", () => Ui.Shape(Plates.Rounded(10), 0, 0, Block)
                .Outlined(3, Palette.Muted.WithAlpha(0.35f)).Owner),
            RadarField = field,
            PlayerICO = player.Rect,
            BuildsField = strip,
            FinishObj = finish.Rect,
            Body = body.Owner,
            StarsField = starRow.Owner,
            Stars = [.. stars.Select(star => star.Owner)],
        });
    }

    /// <summary>The street that runs up the middle of the map, between two kerbs.</summary>
    private static Image Road() => Ui.Shape(null, StreetWidth, RadarSize, Street).With(
        Ui.Shape(null, CurbWidth, RadarSize, Palette.Muted.WithAlpha(0.5f)).At(Anchor.Left),
        Ui.Shape(null, CurbWidth, RadarSize, Palette.Muted.WithAlpha(0.5f)).At(Anchor.Right));

    /// <summary>
    /// Builds one car marker with two independent sets of clips: one for the ring that spreads and
    /// fades, one for the colour of the arrow.
    /// </summary>
    private static RadarEnemyICO RadarCar()
    {
        var signal = Ui.Icon(Plates.Ring, 130).Hidden();
        var car = Ui.Icon(Icons.Arrowhead, 40, Palette.Pink).Outlined(3).With(signal);
        // The ring is a child of the car, so it follows the arrow. CopActive loops and can stop at
        // any colour between red and blue; CopFree has grey at both ends, so it settles the arrow
        // on grey wherever the loop left it.
        return car.Owner.Add(new RadarEnemyICO
        {
            Signal = signal.Clips(UiClips.FadeOut("RadarEnemy_LoockAt", signal, 0.7f).Scale(signal.Owner, 0.2f, 1)),
            Clips = car.Clips(
                new Clip("RadarEnemy_CopActive", 0.5f) { Loops = true }.Tint(car, Palette.Red, Siren,
                    Ease.ThereAndBack),
                new Clip("RadarEnemy_CopFree", 0.1f).Tint(car, Palette.Muted, Palette.Muted)),
        });
    }
}
