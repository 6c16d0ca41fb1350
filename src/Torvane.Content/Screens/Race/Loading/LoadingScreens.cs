/*
 * Builds the loading canvas and the screens on it. Loader is the entry: it collects four screens
 * made here, one from MatchmakingScreens and the fader, and gives a reference to each to the
 * LevelLoader. The four follow one pattern: make a LoadingFooter, pass it with a picture and the
 * mode's own parts to Frame, then attach the mode's component to the returned root with the
 * footer's pieces and the labels it has to fill. Texts and pictures left empty here are meant for
 * those components.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Levels;
using Torvane.Content.Screens.Race.Hud;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Widgets;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.RaceUi.Loading.Modes;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Screens.Race.Loading;

/// <summary>The screens behind which the levels of each mode load.</summary>
public static class LoadingScreens
{
    private const int SortOrder = 10;
    private const float FadeSeconds = 0.45f;
    /// <summary>
    /// Height of the view at the top. The shade under it takes the rest of a height of 3200, which
    /// is 1700.
    /// </summary>
    private const float PictureHeight = 1500;

    /// <summary>A canvas of its own with all five screens, hidden until a level is loaded.</summary>
    public static LevelLoader Loader()
    {
        // The fader comes last so that it covers whichever screen is showing.
        var canvas = Ui.Canvas("Loader", SortOrder,
            Career().As(out var career),
            MatchmakingScreens.Loading().As(out var race),
            Heist().As(out var heist),
            Cyber().As(out var cyber),
            Endless().As(out var endless),
            Fader().As(out var fader));
        return canvas.Owner.Add(new LevelLoader
        {
            SimpleLoader = career,
            Race_loader = race,
            HeistLoader = heist,
            Cyber_loader = cyber,
            Endless_loader = endless,
            FadePanel = fader,
        });
    }

    /// <summary>A cover over the whole screen, inactive. Switched on, it fades out and hides itself.</summary>
    internal static Animator Fader()
    {
        var cover = Ui.Cover(UiGradient.Flat(Palette.Night)).Named("FadePanel").Hidden();
        // Out ends by hiding the cover, while IN leaves it active and opaque, so something else
        // has to remove it after IN.
        return cover.Owner.Add(new Animator(
            UiClips.New("GamePlay_FadePanel_Out", FadeSeconds).Fade(cover, 1, 0).HideAtEnd(cover.Owner),
            UiClips.New("GamePlay_FadePanel_IN", FadeSeconds).Fade(cover, 0, 1)));
    }

    /// <summary>A hidden screen with a view of a road at its top, which fades into the night below.</summary>
    internal static UiRect Frame(string name, Image picture, LoadingFooter footer, params IEnumerable<Component> parts)
    {
        // Ends in the same colour as the ground behind the picture, so the picture's lower edge
        // disappears into it.
        var dusk = new UiGradient(Palette.NavyDark.WithAlpha(0), Palette.NavyDark);
        // The size is set here, 2250 by 1500, which is why callers pass pictures of size zero. The
        // shade hangs 2 units below the picture's edge so that no thin line of the view shows
        // through.
        picture.Sized(PictureHeight * 1.5f, PictureHeight).At(Anchor.Top)
            .With(Ui.Shape(null, 1800, 480, Color.White).Tinted(dusk).At(Anchor.Bottom, 0, -2));
        // Below the view the night deepens towards the foot, with a faint glow to lift what stands there.
        var ground = Ui.Cover(UiGradient.Flat(Palette.NavyDark)).With(
            Ui.Shape(null, 1800, 3200 - PictureHeight, Color.White)
                .Tinted(new UiGradient(Palette.NavyDark.WithAlpha(0), Palette.Night)).At(Anchor.Bottom),
            Ui.Glow(2400, Palette.Violet.WithAlpha(0.16f)).At(0, -560));
        // Drawn from back to front: ground, view, the mode's parts, footer. The footer's root
        // becomes a child of this screen, so one footer can't serve two screens.
        return Ui.Screen(name, [ground, picture, .. parts, footer.Root]).Hidden();
    }

    internal static Image View(Map map, float start = 0) => Ui.Picture(LevelDressing.Picture(map, start), 0, 0);

    internal static Label Heading(string text) => Ui.Title(text, 150).Outlined(6, Palette.Shadow).At(0, 250);

    private static UILoadingScreen Career()
    {
        var footer = LoadingFooter.Build();
        // These badges and the single CYBER badge below occupy the same spot at the top. They are
        // handed to LevelDisplay as separate objects, so that one can be shown without the other.
        var badges = Ui.Row(0,
            Badge("Cop", Icons.Police, "POLICE CHASE"),
            Badge("Bomb", Icons.Bomb, "BOMB ON BOARD"),
            Badge("Wrong", Icons.WrongWay, "WRONG WAY"),
            Badge("High", Icons.Road, "HIGHWAY")).At(Anchor.Top, 0, -110);
        var root = Frame("Career", Ui.Picture(null, 0, 0).As(out var picture), footer,
            Heading("").As(out var name),
            badges,
            Badge("Cyber", Icons.Chip, "CYBER").At(Anchor.Top, 0, -110).As(out var cyber),
            RouteMap.WithLevels(out var setter).As(out var map),
            MissionWidgets.LoadingList().At(0, -690).As(out var missions),
            TrialOffer.Build().As(out var offer));
        // Gathers what depends on the level. The picture has no image and the heading no text
        // until this component fills them.
        var display = new LevelDisplay
        {
            LevelImage = picture,
            LevelName = name,
            Cop_Level = badges.Owner,
            CyberLevel = cyber.Owner,
            background = map,
            StartFinishSetter = setter,
        };
        // The display is attached to the root while these values are being set, so it is already
        // there when the loading screen itself is added.
        return root.Owner.Add(new UILoadingScreen
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            LevelDisplay = root.Owner.Add(display),
            LoadingScreenMissions = missions,
            TryCarPanel = offer,
        });
    }

    private static UILoadingScreen_Endless Endless()
    {
        var footer = LoadingFooter.Build();
        // The symbol is a child of the disc, so moving the disc through EndlessIco along the route
        // carries both.
        var icon = Ui.Icon(Plates.Disc, 170).Tinted(Palette.VioletFade).Outlined(8, Palette.White)
            .With(Ui.Icon(Icons.Endless, 120));
        var root = Frame("Endless", View(Map.Endless), footer,
            Heading("ENDLESS"),
            RouteMap.Plain(out var route).With(icon),
            MissionWidgets.LoadingList().At(0, -690).As(out var missions),
            TrialOffer.Build().As(out var offer));
        return root.Owner.Add(new UILoadingScreen_Endless
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            LoadingScreenMissions = missions,
            TryCarPanel = offer,
            EndlessIco = icon.Rect,
            Route = route,
        });
    }

    private static UILoadingScreen_Cyber Cyber()
    {
        var footer = LoadingFooter.Build();
        // The figure starts blank, and its label is what the component receives as TimerTXT.
        var panel = Ui.Panel(1200, 20, Ui.Caption("TIME LIMIT", 76), Ui.Amount(Icons.Clock, "", out var time, 220));
        var root = Frame("Cyber", View(Map.City2077), footer, Heading("CYBER"), panel.At(0, -400));
        return root.Owner.Add(new UILoadingScreen_Cyber
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            TimerTXT = time.Tinted(Palette.Cyan),
        });
    }

    private static UILoadingScreen_Heist Heist()
    {
        var footer = LoadingFooter.Build();
        // Each pack holds what belongs to one stage, with the arrow that leads to it, so the first
        // has no arrow. Packs 2 and 3 can then be treated as units, arrow included.
        StageUIElement[][] stages = [[Stage("1")], [Arrow(), Stage("2")], [Arrow(), Stage("3")]];
        // Flattens the packs into one row of five: 1, arrow, 2, arrow, 3. The markers were already
        // created above, so the row and the displayer refer to the same objects.
        var strip = Ui.Row(36, stages.SelectMany(stage => stage).Select(marker => marker.Rect));
        var root = Frame("Heist", View(Map.MeridianAvenue), footer,
            Heading("").As(out var name), Ui.Panel(1560, 40, Ui.Icon(Icons.Safe, 280), strip).At(0, -400));
        return root.Owner.Add(new UILoadingScreen_Heist
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            StageDisplayer = strip.Owner.Add(new HeistStageDisplayer { StagePacks = stages }),
            LevelName = name,
        });

        static StageIcon Stage(string number)
        {
            // Listed last in the box below, so the check mark is drawn over the ring and the
            // number.
            var done = Ui.Icon(Icons.Check, 110, Palette.Green).CenteredAt(Anchor.TopRight, -20, -20);
            var ring = Ui.Icon(Plates.Ring, 240);
            var box = Ui.Box(240, 240, Ui.Icon(Plates.Disc, 220, Palette.Orange.WithAlpha(0.35f)), ring,
                Ui.Text(number, 140).As(out var text), done);
            return box.Owner.Add(new StageIcon { Background = ring, Text = text, Completed = done });
        }

        static StageArrow Arrow()
        {
            // The body is 70 wide and the head 110 in a box of 150, so they overlap by 30 and read
            // as one arrow.
            var body = Ui.Shape(Plates.Rounded(8), 70, 30, Color.White).At(Anchor.Left, 0);
            var head = Ui.Icon(Icons.ArrowRight, 110).At(Anchor.Right, 0);
            return Ui.Box(150, 130, body, head).Owner.Add(new StageArrow { Head = head, Body = body });
        }
    }

    /// <summary>
    /// The width given is 0 because the chip is then told to fit its contents, so a longer caption
    /// makes a wider badge.
    /// </summary>
    private static Image Badge(string name, Sprite icon, string text) =>
        Ui.Chip(0, 200, Ui.Icon(icon, 140), Ui.Text(text, 92)).Named(name).InRow(30, padding: 56)
            .Doing(chip => chip.Rect.FitWidth = true);
}
