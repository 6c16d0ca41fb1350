using System.Linq;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;
using Torvane.Game.Modes.Classic;
using Torvane.Game.RaceUi.Classic;
using Torvane.Game.RaceUi.EndWindows.Rescue;
using Torvane.Game.RaceUi.Widgets.Texts;

namespace Torvane.Content.Screens.Classic;

/// <summary>The parts of the classic HUD that a run shows while it is driven.</summary>
internal static class HudPanels
{
    private const float SideWidth = 300;
    private const float SideHeight = 330;
    private const float LeftEdge = 30; // the side panels' margins, which they slide out of
    private const float RightEdge = -50;
    private const float TopMargin = 300; // below the pause button
    private const float ResumeTurn = 90; // degrees: the pause label's "V" turns into a play sign
    private const float DialSize = 620;
    private const float NeedleLength = 250;
    private const float SpecsWidth = 720;
    private const float SpecsBarWidth = 200; // the bars' own units, scaled up with the panel
    private const float SpecsScale = 1.6f;
    private const float SpecsY = 420; // over the horizon, clear of the car
    private const float PatientsY = -(TopMargin + SideHeight + 180); // under the side panels
    private const float PatientsScale = 0.6f;
    private const float PatientSpacing = 24;

    // The mission's units and tally are written in a fixed small size; the line is drawn in a size near that one and
    // scaled up, so that they read at about two thirds of the figures rather than as dots beside them.
    private const float MissionTextSize = 40;
    private const float MissionTextScale = 1.6f;

    /// <summary>The parts of the speed-break mission panel.</summary>
    internal sealed record MissionPanel(SceneObject Panel, Label Text, UIProgressBar Bar, Image Sign, Label SignText);

    /// <summary>The parts of the maneuver indicator.</summary>
    internal sealed record ManeuverParts(Image Left, Image Right, Label Text, UiRect Track, UiRect Filler);

    /// <summary>
    /// The pause button in the top left corner, which the classic pause menu finds and answers, and under it the
    /// score and best speed, which slide out to the left.
    /// </summary>
    public static UiRect Left(out Image panel, out Label score, out Label best)
    {
        var pause = Ui.Button("Pause_Button", ButtonStyle.Quiet).Sized(180, 180).Named("Pause_Button")
            .At(Anchor.Center, Ui.Margin + 90, -Ui.Margin - 90);
        pause.Owner.RequireChild(Ui.CaptionName).Require<Label>().Text = "II";
        panel = Ui.Chip(SideWidth, SideHeight,
                Ui.Caption("SCORE", 52).At(Anchor.Top, 0, -28),
                Ui.Text("0", 110).Within(SideWidth - 40).At(Anchor.Top, 0, -80).As(out score),
                Ui.Caption("BEST KM/H", 44).At(Anchor.Top, 0, -204),
                Ui.Text("0.0", 70, Palette.Amber).Within(SideWidth - 40).At(Anchor.Top, 0, -250).As(out best))
            .Named("ui_left").At(LeftEdge + SideWidth / 2, -TopMargin - SideHeight / 2 + 40);
        // Only its turn is read: the pause button takes it while the pause menu is open.
        var turned = Ui.Box(0, 0).Named("Pause_Button_Back");
        turned.Owner.LocalRotation = Quaternion.Euler(0, 0, ResumeTurn);
        return Ui.Box(0, 0, pause, turned, panel).Named("UI_Section_Left").At(Anchor.TopLeft);
    }

    /// <summary>A level's winning conditions under the header "Run Conditions", waiting hidden on the canvas.</summary>
    public static UiRect Conditions(out ConditionListRenderer list)
    {
        var header = Ui.Caption("Run Conditions", 64);
        var rows = Ui.Column(16).Named("ConditionShower");
        var card = Ui.Card(Ui.ContentWidth, 900, header.At(Anchor.Top, 0, -40), rows.At(Anchor.Top, 0, -160))
            .Named("RunConditions");
        list = card.Owner.Add(new ConditionListRenderer
        {
            _conditionsPrefab = RescueParts.ConditionRow,
            _conditionShower = rows.Owner,
            _listDesctition = header,
        });
        return card.At(0, 0).Hidden().Owner.Require<UiRect>();
    }

    /// <summary>The rescue job's patients with their health, in a row under the side panels.</summary>
    public static UiRect Patients(out InGamePatientListRenderer list)
    {
        var row = Ui.Row(PatientSpacing).Named("PatientList");
        list = row.Owner.Add(new InGamePatientListRenderer { _patientPrefab = RescueParts.InRunPatient });
        return Ui.Box(0, 0, row.Scaled(PatientsScale).At(0, 0)).Named("ui_patients").At(Anchor.Top, 0, PatientsY);
    }

    /// <summary>What the run has earned, and the money of the property just hit, at the top right.</summary>
    public static UiRect Right(out Image panel, out Label earnings, out Image dealt, out Label dealtText) => Holder(
        "RightHolder", Anchor.TopRight,
        panel = Ui.Chip(SideWidth, SideHeight,
            Ui.Caption("EARNED", 52).At(Anchor.Top, 0, -28),
            Ui.Text("$ 0", 84, Palette.Green).Within(SideWidth - 40).At(Anchor.Top, 0, -90).As(out earnings),
            Ui.Tag("+0 $", ButtonStyle.Buy, out dealtText, 90).At(Anchor.Top, 0, -210).As(out dealt).Hidden())
        .Named("ui_right").At(RightEdge - SideWidth / 2, -TopMargin - SideHeight / 2 + 40));

    /// <summary>The speedometer at the bottom, and the speed-break mission under the top edge.</summary>
    public static UiRect Center(out Label speed, out Image needle, out MissionPanel mission)
    {
        var panel = Mission(out mission);
        var dial = Dial(out speed, out needle);
        return Ui.Screen("ui_center", panel, dial).Untouchable();
    }

    /// <summary>The nitro hint beside the speedometer; it waits aside while the car's specs show.</summary>
    public static Image Nitro() => Ui.Chip(420, 150,
            Ui.Icon(Icons.Bolt, 96, Palette.Cyan).At(Anchor.Left, 24),
            Ui.Text("NITRO", 56, Palette.Cyan).At(Anchor.Left, 130, 24),
            Ui.Caption("DOUBLE TAP", 40).At(Anchor.Left, 130, -30))
        .Named("ui_nitro").At(Anchor.Bottom, 560, 260).Having(new UIPositionLerp()).Untouchable();

    /// <summary>The car's four bars, shown at the start of a run; the locator marks their place in a run.</summary>
    public static Image CarSpecs(out UiRect locator)
    {
        locator = Ui.Box(1, 1).Named("ui_car_specs_ingame_loc").At(0, SpecsY);
        (string Name, Sprite Icon)[] rows =
            [("SPEED", Icons.Speed), ("CONTROL", Icons.Handling), ("ARMOR", Icons.Armor), ("FUEL", Icons.Fuel)];
        var bars = rows.Select(row => SpecsRow(row.Name, row.Icon)).ToList();
        var panel = Ui.Panel(SpecsWidth, 20, [Ui.Title("YOUR CAR", 80), .. bars.Select(bar => bar.Look)])
            .Named("ui_car_specs").At(0, SpecsY).Untouchable();
        return panel.Having(new UIPositionLerp()).Having(new UICarSpecs
        {
            speed_filler = bars[0].Filler,
            control_filler = bars[1].Filler,
            armor_filler = bars[2].Filler,
            fuel_filler = bars[3].Filler,
            speed_filler2 = bars[0].Preview,
            control_filler2 = bars[1].Preview,
            armor_filler2 = bars[2].Preview,
            fuel_filler2 = bars[3].Preview,
        });
    }

    /// <summary>The maneuver arrows and bar, above the speedometer; it slides down out of view.</summary>
    public static UiRect Maneuver(out UiRect panel, out ManeuverParts parts)
    {
        var track = WidthBar(400, 44, Palette.CyanFade, out var filler);
        var root = Holder("ManeuverHolder", Anchor.Bottom, panel = Ui.Box(900, 200,
                Ui.Icon(Icons.ArrowLeft, 110, Palette.Cyan).At(Anchor.Left).As(out var left),
                Ui.Icon(Icons.ArrowRight, 110, Palette.Cyan).At(Anchor.Right).As(out var right),
                Ui.Text("", 60).At(Anchor.Top).As(out var text),
                track.At(Anchor.Bottom, 0, 10))
            .Named("ui_maneuver_main").At(0, 760));
        parts = new ManeuverParts(left, right, text, track.Rect, filler);
        return root;
    }

    /// <summary>The counter of the knocks taken, in the middle of the screen.</summary>
    public static UiRect Impulse(out Label value) =>
        Ui.Box(600, 160, Ui.Text("", 110).Outlined(6, Palette.Shadow).As(out value))
            .Named("ui_damage_impulse").At(0, 40).Untouchable();

    /// <summary>The classic money's counter at the bottom left, hidden until the statistics show it.</summary>
    public static UiRect Money(out Label value, out UIPositionLerp lerp)
    {
        var counter = Ui.Chip(460, 150,
            Ui.Text("$", 90, Palette.Green).At(Anchor.Left, 40),
            Ui.Text("0", 80).Within(330).At(Anchor.Right, -36).As(out value)).Named("Counter");
        return Holder("MoneyHolder", Anchor.BottomLeft,
            counter.Named("ui_money").At(40 + 230, 40 + 75)
                .Having(lerp = new UIPositionLerp()).Untouchable().Hidden());
    }

    public static SplashedText Splash() =>
        Ui.Text("", 96, Palette.Amber).Outlined(6).Named("ui_upgrade_splash").At(0, 760).Owner.Add<SplashedText>();

    /// <summary>The "hold to drive" hint with a tachometer, over the speedometer.</summary>
    public static UiRect TapToPlay(out Image arrow, out ClipPlayer clips)
    {
        var dial = Ui.Icon(Plates.Ring, 200, Palette.Muted).Named("Tahometr").At(Anchor.Right, -20).With(
            Ui.Shape(Plates.Rounded(6), 84, 14, Palette.Red).Pivoted(Anchor.Right).At(Anchor.Center)
                .Named("Arw").As(out arrow));
        var hint = Ui.Chip(1160, 260,
                Ui.Icon(Icons.Hand, 150).At(Anchor.Left, 40),
                Ui.Text("HOLD TO DRIVE", 76).At(Anchor.Left, 210, 30),
                Ui.Caption("release to tuck back in", 48).At(Anchor.Left, 210, -50),
                dial)
            .Named("TapToPlay").At(Anchor.Bottom, 0, 980).Untouchable();
        var group = hint.Owner.GetOrAdd<CanvasGroup>();
        var events = hint.Owner.Add(new UI_Animations_Events());
        clips = hint.Clips(
            UiClips.New("TapHere_Show", 0.35f).Pop(hint, 0.6f),
            new Clip("TapHere_Anim", 1f) { Loops = true }.Scale(hint.Owner, 1f, 1.06f, Ease.InOutSine)
                .Between(0.5f, 1f).Scale(hint.Owner, 1.06f, 1f, Ease.InOutSine),
            new Clip("TapHere_Anim2", 1f) { Loops = true }.Fade(group, 1f, 0.6f).Between(0.5f, 1f)
                .Fade(group, 0.6f, 1f),
            UiClips.New("TapHere_Hide", 0.3f).Fade(group, 1f, 0.3f),
            UiClips.New("TapHere_Hide2", 0.3f).Fade(group, 0.3f, 0f).AtEnd(() => events.AnimEvents(-1)));
        return Ui.Screen("TapToPlayHolder", hint).Untouchable();
    }

    /// <summary>A bar whose filler grows from the left as its width is set.</summary>
    public static Image WidthBar(float width, float height, UiGradient colors, out UiRect filler)
    {
        var fill = Ui.Shape(Plates.Rounded(20), 0, height - 8, Color.White).Tinted(colors).Named("Filler")
            .Pivoted(Anchor.Left).At(Anchor.Left, 4);
        filler = fill.Rect;
        return Ui.Well(width, height, fill).Named("Background");
    }

    private static UiRect Holder(string name, Vector2 anchor, Component child) =>
        Ui.Box(0, 0, child).Named(name).At(anchor);

    private static MissionPanel MissionParts(Image sign, Label signText, Label text, UIProgressBar bar, Image panel) =>
        new(panel.Owner, text, bar, sign, signText);

    private static Image Mission(out MissionPanel parts)
    {
        var track = WidthBar(560, 40, Palette.AmberFade, out var filler);
        var bar = track.Owner.Add(new UIProgressBar { filler = filler, background = track.Rect });
        // The mission tints the ring and the number; the disc under them stays dark.
        var ring = Ui.Icon(Plates.Ring, 190, Palette.White);
        var sign = Ui.Icon(Plates.Disc, 190, Palette.Red.WithAlpha(0.35f)).With(ring,
            Ui.Text("160", 70).As(out var signText));
        var panel = Ui.Chip(820, 230,
                sign.At(Anchor.Left, 20),
                Ui.Text("", MissionTextSize).Within(560 / MissionTextScale).Scaled(MissionTextScale)
                    .At(Anchor.Left, 230, 36).As(out var text),
                track.At(Anchor.Left, 230, -50))
            .Named("ui_speed_limit").At(Anchor.Top, 0, -TopMargin);
        parts = MissionParts(ring, signText, text, bar, panel);
        return panel;
    }

    // The needle lies along the dial's left radius, at rest, and sweeps over the top as its holder turns.
    private static UiRect Dial(out Label speed, out Image needle)
    {
        var pivot = Ui.Box(0, 0,
            Ui.Shape(Plates.Rounded(8), NeedleLength, 18, Palette.Orange).At(-NeedleLength / 2, 0))
            .Named("ui_speed_needle");
        needle = pivot.Owner.Add(new Image { Color = Color.Clear });
        return Ui.Box(DialSize, DialSize,
                Ui.Icon(Plates.Disc, DialSize, Palette.NavyDark.WithAlpha(0.85f)),
                Ui.Icon(Plates.Ring, DialSize, Palette.NavyLight),
                Ui.Icon(Plates.Ring, DialSize - 90, Palette.Navy),
                pivot,
                Ui.Icon(Plates.Disc, 70, Palette.Orange),
                Ui.Text("0", 140).At(0, -120).As(out speed),
                Ui.Caption("KM/H", 50).At(0, -210))
            .Named("Speedometer").At(Anchor.Bottom, 0, 60).Untouchable();
    }

    private static (UiRect Look, UiRect Filler, UiRect Preview) SpecsRow(string name, Sprite icon)
    {
        var track = WidthBar(SpecsBarWidth, 24, Palette.SlateFade, out var preview);
        var fill = Ui.Shape(Plates.Rounded(10), 0, 16, Color.White).Tinted(Palette.AmberFade).Named("Filler")
            .Pivoted(Anchor.Left).At(Anchor.Left, 4);
        track.With(fill).Scaled(SpecsScale);
        var look = Ui.Box(SpecsWidth - 60, 70,
            Ui.Icon(icon, 64).At(Anchor.Left),
            Ui.Caption(name, 44).At(Anchor.Left, 80),
            track.At(SpecsWidth / 2 - 30 - SpecsBarWidth * SpecsScale / 2, 0));
        return (look, fill.Rect, preview);
    }
}
