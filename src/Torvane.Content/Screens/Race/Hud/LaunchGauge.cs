/*
 * Builds the launch display as a tree of UI objects and hands its pieces to the game components
 * that drive it. Build is the entry: Tachometer makes the dial with its needle, verdict and
 * sounds, Badge makes the booster chip, and both go under one screen that carries the
 * RaceStartupMinigame. The engine, the sounds and the tachometer component share the object of the
 * tachometer's root. Both halves start hidden, and from then on they are shown and moved through
 * the clips and references given out here.
 */
using System.Numerics;
using Torvane.Content.Sounds;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Racing;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The tachometer of a drag race's launch, its verdict, and the badge of the push that follows.</summary>
internal static class LaunchGauge
{
    private const float DialSize = 860;
    /// <summary>
    /// Radius of the dial, 430. Its centre lies on the bottom edge of the dial's box, so this is
    /// also the height of the half that shows.
    /// </summary>
    private const float Half = DialSize / 2;

    // The zones run round the outside of the dial, so that its lit part never covers them.
    private const float ZoneSize = DialSize + 170;

    // Low enough that the dial stays under the cars that the start's side view shows on the line, and the hint stays
    // over the health bar.
    private const float Lift = 410; // canvas units from the bottom

    public static RaceStartupMinigame Build()
    {
        // The root comes back beside the component because the engine and the clips below are
        // attached to it.
        var tachometer = Tachometer(out var root);
        var badge = Badge();
        var engine = root.Owner.Add<RaceStartupMinigameEngine>();
        var show = UiClips.New("Tachometr_Show", 0.45f).FadeGroup(root, 0, 1).Arrive(root, 0, -300);
        var hide = UiClips.New("Tachometr_Hide", 0.4f).FadeGroup(root, 1, 0).HideAtEnd(root.Owner);
        // Both ends of the fade are 1, so the dial is held fully opaque while it settles from 1.12
        // to its normal size, even if the show clip was cut short.
        var get = UiClips.New("Tachometr_GET", 0.4f).FadeGroup(root, 1, 1).Scale(root.Owner, 1.12f, 1, Ease.OutBack);
        // Badge places its chip inside a box of its own, so that parent goes on the screen, not
        // the chip. If Badge stopped wrapping the chip, this lookup would break.
        var holder = Ui.Screen("Launch", root, badge.Owner.Parent!.Require<UiRect>()).Untouchable();
        return holder.Owner.Add(new RaceStartupMinigame
        {
            Tachometer = tachometer,
            Engine = engine,
            BoosterBonusVisual = badge,
            Animation = root.Clips(show, get, hide),
        });
    }

    private static RaceStartupTachometer Tachometer(out UiRect root)
    {
        // The box is 1030 by 515, half as high as the zone ring, and the rings are centred on its
        // bottom edge, so the mask leaves only their upper halves. The two dark backings are half
        // filled; a turn of 90 degrees moves the start of the fill from the top to the left, so
        // that half covers the arch. The lit ring is turned the other way and starts at the right:
        // its first half runs below the edge, and only a fill from 0.5 to 1 sweeps the arch from
        // left to right. The coloured zones stay empty until the tachometer sets them.
        var dial = Ui.Box(ZoneSize, ZoneSize / 2,
            Arc(DialSize, Palette.NavyDark.WithAlpha(0.85f), out _).Doing(image =>
                (image.Fill, image.Owner.LocalRotation) = (0.5f, Quaternion.Euler(0, 0, 90))),
            Arc(ZoneSize, Palette.NavyDark.WithAlpha(0.6f), out _).Doing(image =>
                (image.Fill, image.Owner.LocalRotation) = (0.5f, Quaternion.Euler(0, 0, 90))),
            Arc(ZoneSize, RaceStartupTachometer.GetClr(ColorZoneController.ColorZone.Yellow), out var yellow),
            Arc(ZoneSize, RaceStartupTachometer.GetClr(ColorZoneController.ColorZone.Green), out var green),
            Arc(DialSize, Color.White, out var lit)
                .Doing(image => image.Owner.LocalRotation = Quaternion.Euler(0, 0, -90)))
            .Named("Dial").Doing(box => box.Owner.Add<Mask>());
        // The box has no size and sits at the dial's centre. The white bar in it is 390 long and
        // raised by half of that, 195, so its foot rests on the centre and turning the box swings
        // the needle round it.
        var needle = Ui.Box(0, 0, Ui.Shape(Plates.Rounded(10), 22, Half - 40, Color.White).At(0, (Half - 40) / 2))
            .Named("Needle").CenteredAt(Anchor.Bottom, 0, 0);
        var hub = Ui.Icon(Plates.Disc, 150, Color.White).CenteredAt(Anchor.Bottom, 0, 0);
        // Added after the rings so that they are drawn over them, with the hub last to cover the
        // needle's foot.
        dial.With(needle, hub);
        var reading = Ui.Column(0, Ui.Text("0", 110).Outlined(7).As(out var revs), Ui.Caption("RPM", 52));
        var hint = Ui.Text("HOLD TO REV · BE IN THE GREEN AT START", 58).Outlined(6).Within(DialSize + 200);
        var verdict = Ui.Box(900, 200,
                Ui.Icon(Icons.Sparkle, 110).At(-380, 0),
                Ui.Headline("", 140).Within(700).As(out var verdictText),
                Ui.Icon(Icons.Sparkle, 110).At(380, 0))
            .Named("Result");
        // The clip takes its name from the tachometer's own constant, so the two can't drift
        // apart.
        var result = verdict.Clips(UiClips.New(RaceStartupTachometer.GetItClip, 0.5f).Pop(verdict, 1.6f));
        root = Ui.Column(20, verdict, dial, reading, hint).Named("Tachometer").At(Anchor.Bottom, 0, Lift)
            .Grouped(out _).Hidden();

        // Each sound has a source of its own, and the ambient has two, so that one can start
        // without cutting off another.
        var sounds = root.Owner.Add(new RaceMinigameSounds
        {
            EngineUP = EngineSounds.RevUp,
            EngineDWN = EngineSounds.RevDown,
            EngineAmbient = EngineSounds.Ambient,
            EnemysoundUP = root.Owner.Add<SoundSource>(),
            SoundAmbient = [root.Owner.Add<SoundSource>(), root.Owner.Add<SoundSource>()],
            SoundUP = root.Owner.Add<SoundSource>(),
            SoundDWN = root.Owner.Add<SoundSource>(),
        });
        return root.Owner.Add(new RaceStartupTachometer
        {
            Arow = needle.Owner,
            FillAmount = lit,
            GetItImage = hub,
            YelowZoneIMG = yellow,
            GreedZoneIMG = green,
            SpeederTXT = revs,
            ResultTXT = verdictText,
            Result = result,
            Sounds = sounds,
        });
    }

    /// <summary>A ring round the dial's centre at the foot of its box, which fills clockwise from its top.</summary>
    private static Image Arc(float size, Color color, out Image arc)
    {
        // The ring begins with nothing filled; callers that want it visible set the fill
        // afterwards. The image is both returned and given out, so a call can stand in a list of
        // children and still leave a reference.
        arc = Ui.Icon(Plates.Ring, size, color).CenteredAt(Anchor.Bottom, 0, 0)
            .Doing(image => (image.FillMode, image.Fill) = (FillMode.Clockwise, 0f));
        return arc;
    }

    private static BoosterBonusVisual Badge()
    {
        // The flash pulses under the flame and the figure, which wear its colour and would fade into it; the bar takes
        // the colour of the push from a pale tint.
        var badge = Ui.Chip(520, 200,
                Ui.Glow(420, Color.White).As(out var glow),
                Ui.Shape(Plates.Halo, 0, 0, Color.White.WithAlpha(0.5f)).Stretched().As(out var flash),
                Ui.Icon(Icons.Flame, 120).At(-170, 10).As(out var fire),
                Ui.Headline("", 110).At(50, 20).As(out var text),
                Ui.Bar(360, 22, Palette.SilverFade, out var filler).At(50, -60))
            .Named("BoosterBadge").Grouped(out _).Hidden();
        // This box carries the badge's place on the screen, and Build reaches it as the badge's
        // parent.
        Ui.Box(0, 0, badge).Named("BoosterBonus").At(Anchor.Top, 0, -560);
        var clips = badge.Clips(
            UiClips.New("BoosterUI_show", 0.35f).Pop(badge, 0.3f).FadeGroup(badge, 0, 1),
            UiClips.New("BoosterUI_Free", 0.8f).Fade(flash, 0.8f, 0.1f),
            UiClips.New("BoosterUI_Hide", 0.3f).FadeGroup(badge, 1, 0));
        // Picks the flash, BoosterUI_Free, by its position in the list above. Reordering those
        // clips would make another one loop.
        clips.Clips[1].Loops = true;
        return badge.Owner.Add(new BoosterBonusVisual
        {
            Text = text,
            Fire = fire,
            Filler = filler,
            Flash = flash,
            Glow = glow,
            Colors = [Palette.Green, Palette.Green, Palette.Red, Palette.Red],
            Animation = clips,
        });
    }
}
