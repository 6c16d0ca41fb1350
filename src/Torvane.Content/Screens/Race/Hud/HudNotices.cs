using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Racing;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.RaceUi.Widgets.Texts;
using Torvane.Game.World.Pickups;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>What the HUD announces for a moment.</summary>
internal static class HudNotices
{
    private const string CountdownClip = "Countdown_Show";

    // Canvas units above the middle: where the start's cameras leave the count clear of the names over the cars, even
    // as it pops, and above the launch gauge. It moves off whatever covers it there.
    private const float CountdownHeight = 120;

    // The heights of the count's middle that keep it, popped, under the readouts along the top and over the health bar.
    private const float LowestCountdown = -900;
    private const float HighestCountdown = 580;

    public static Template<TryNewCarRenderer> TrialCar { get; } = new("TryNewCarPanel", () =>
    {
        var chip = Ui.Chip(1200, 330, Ui.Picture(null, 480, 300).As(out var picture), Ui.Headline("TEST DRIVE", 100))
            .InRow(20).At(Anchor.Bottom, 0, 420).Untouchable();
        var show = UiClips.New("TryNewCar_Show", 3.5f).Between(0.4f, 0.8f).Arrive(chip, -900, 0)
            .Between(3.2f, 3.5f).FadeGroup(chip, 1, 0);
        var panel = chip.Owner.Add(new TryNewCarRenderer { CarICO = picture, Clips = chip.Clips(show) });
        show.AtEnd(panel.DestroyObject);
        return panel;
    });

    /// <summary>
    /// The gems of an overtake and its combo. The popup puts its own lines some way below its origin.
    /// </summary>
    public static OvertakeRendered Overtakes()
    {
        var combo = Ui.Headline("", 104).Within(600).At(0, -555);
        var timer = Ui.Bar(300, 30, Palette.CyanFade, out var fill).At(0, -96);
        var gems = Ui.Box(0, 0, Ui.Amount(Icons.Gem, "", out var amount, 104), timer).At(0, -590);
        amount.Outlined(6);
        var root = Ui.Box(0, 0, combo, gems).Named("Overtakes").At(570, 760).Hidden();
        return root.Owner.Add(new OvertakeRendered
        {
            bonusTXT = combo,
            regularTxt = amount,
            currencyTXT = gems.Owner,
            overtakeFiller = fill,
            Animation = root.Clips(
                Gain("OverTake_getCoins", 0.4f),
                Gain("OverTake_addCoins", 1.5f),
                UiClips.FadeOut("OverTake_hide", root, 0.3f),
                UiClips.FadeOut("OverTake_Brake", root, 0.5f).Tint(amount, Palette.Red, Palette.Red)
                    .Scale(gems.Owner, 1, 0.7f)),
        });

        Clip Gain(string name, float fromScale) => UiClips.New(name, 0.3f).FadeGroup(root, 1, 1)
            .Tint(amount, Palette.Cyan, Palette.White).Pop(gems, fromScale).Scale(combo.Owner, 1.4f, 1, Ease.OutBack);
    }

    public static SplashedText Splash() =>
        Ui.Text("", 96, Palette.Green).Outlined(6).Named("Splash").At(0, -1080).Owner.Add<SplashedText>();

    /// <summary>The count before a race's start, in the holder that finds it a clear spot.</summary>
    /// <param name="missions">The missions list of the run's first moments.</param>
    /// <param name="panels">What else the count must leave uncovered while it shows.</param>
    public static UiRect Countdown(LoadingScreenMissions missions, params UiRect[] panels)
    {
        var number = Ui.Headline("", 400).Named("Countdown");
        var holder = Ui.Box(0, 0, number).Named("CountdownSpot").At(0, CountdownHeight).Untouchable();
        var spot = holder.Owner.Add(new CountdownSpot
        {
            Count = number,
            Holder = holder,
            Preferred = CountdownHeight,
            Band = (LowestCountdown, HighestCountdown),
            Panels = panels,
            Missions = missions,
        });
        var show = new Clip(CountdownClip, 0.95f).Between(0, 0.25f).Pop(number, 1.4f)
            .Between(0.7f, 0.95f).FadeGroup(number, 1, 0);
        var displayer = number.Owner.Add(new AnimatedTextDisplayer
        {
            ShowAnimationName = CountdownClip,
            Text = number,
            Animation = number.Clips(show),
            Source = number.Owner.Add<SoundSource>(),
        });
        show.Event(0, displayer.Tick);
        displayer.Displayed += spot.Place;
        return holder;
    }

    public static Image Respawn(out Label counter) => Ui.Chip(1100, 220,
            Ui.Icon(Icons.Wrench, 120), Ui.Text("RESPAWNS LEFT", 84), Ui.Headline("", 140).As(out counter))
        .InRow(30).Named("RespawnPanel").At(0, 200).Untouchable().Hidden();

    public static KnockoutInfoPanel KnockoutPlace()
    {
        var alarm = Ui.Shape(Plates.Halo, 0, 0, Palette.Red.WithAlpha(0)).Stretched();
        var place = Ui.Text("", 150).Within(340).At(0, -34);
        var chip = Ui.Chip(400, 290, Ui.Caption("PLACE", 56).At(0, 88), place);
        var root = Ui.Box(400, 290, alarm, chip).Named("KnockoutInfo").CenteredAt(Anchor.TopRight, -256, -420)
            .Untouchable().Grouped(out var group).Hidden();
        group.Alpha = 0;
        var alarmClip = Shown("KnockOutInfo_Alarm", 0.6f).Fade(alarm, 0.2f, 1, Ease.ThereAndBack);
        alarmClip.Loops = true;
        return root.Owner.Add(new KnockoutInfoPanel
        {
            Label = place,
            AddAnim = place.Clips(UiClips.Bump("KnockOutInfo_add", place, 1.3f)),
            Clips = root.Clips(
                UiClips.New("KnockOutInfo_Show", UiClips.ShowSeconds).Pop(root),
                UiClips.FadeOut("KnockOutInfo_Hide", root),
                Shown("KnockOutInfo_GateRide", 0.5f).Scale(root.Owner, 1, 1.25f, Ease.ThereAndBack),
                Shown("KnockOutInfo_StopAlarm", 0.2f).Fade(alarm, 0.2f, 0),
                alarmClip),
        });

        // The alarm can cut the show's pop short as the panel comes in: whatever plays next stands it at full size.
        Clip Shown(string name, float seconds) => UiClips.New(name, seconds).Fade(group, 1, 1).Scale(root.Owner, 1, 1);
    }

    /// <summary>The dark bands above and below a heist, as in a film.</summary>
    public static UiRect FilmLines() => Ui.Screen("FilmLine",
        Ui.Shape(null, 1800, 270, Palette.Night).At(Anchor.Top),
        Ui.Shape(null, 1800, 300, Palette.Night).At(Anchor.Bottom)).Hidden();
}
