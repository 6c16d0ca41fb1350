/*
 * Builds the window that closes a tourney day and returns its TourneyResultWindow component. Each
 * helper builds one section, returns what is to be placed and hands its component back through an
 * out parameter; Build places the sections and gives those components to the window. Texts and
 * several pictures start empty, and the headline, button, reward steps and cards start hidden, so
 * the components have to fill and show them. The window's own clips come last, since they need a
 * method of the finished window component.
 */
using System;
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Tourneys.Ui;

namespace Torvane.Content.Screens.Tourney;

/// <summary>
/// The end of a tourney day: the headline, the league's big cup, the bar between the leagues with their small
/// cups, the reward steps with the rank counter and its plank, the rewards, and COLLECT or CLOSE.
/// </summary>
internal static class TourneyResultScreen
{
    /// <summary>
    /// The frame's width and the places of the outer cups both come from this value, so they move
    /// together.
    /// </summary>
    private const float BarWidth = 1300;

    public static TourneyResultWindow Build()
    {
        TourneyResultWindow window = null!;
        var headline = Ui.Headline("", 150).Within(1600);
        var splash = Ui.Box(1700, 260, headline).Named("Splash").At(Anchor.Top, 0, -230).Hidden();
        // The headline pops in with one clip and leaves with another that fades it while it grows
        // to 1.15. The box itself starts hidden.
        splash.Clips(UiClips.New(TourneyResultSplashText.ShowClip, 0.28f).Pop(splash, 0.6f),
            UiClips.New(TourneyResultSplashText.HideClip, 0.2f).FadeGroup(splash, 1, 0)
                .Scale(splash.Owner, 1, 1.15f));
        var splashText = splash.Owner.Add(new TourneyResultSplashText { Text = [headline] });

        var cup = BigCup(out var mainCup).At(Anchor.Top, 0, -520);
        var bar = LeagueBar(out var progress).At(Anchor.Top, 0, -1230);
        var steps = Steps(out var counter, out var stepsClips);
        var bonuses = Bonuses(out var plane).At(Anchor.Top, 0, -2330);
        var collect = Ui.Button("COLLECT", ButtonStyle.Buy).Sized(1000, 240).At(Anchor.Bottom, 0, 200).Hidden();
        collect.Clips(UiClips.New(TourneyResultWindow.CollectButtonShowClip, 0.3f).Pop(collect, 0.5f));
        // The button's caption child gets the name held in TourneyResultWindow.LabelName. After
        // this line a search for Ui.CaptionName no longer finds it.
        collect.Owner.RequireChild(Ui.CaptionName).Name = TourneyResultWindow.LabelName;
        var loading = Ui.Column(20, Ui.Icon(TourneyArt.Spinner, 160).Having(new IdleMotion { Spin = -240 }),
            Ui.Caption("LOADING", 64)).Named("Loading").At(0, -300);

        var body = Ui.Screen("Body", cup, bar, steps, bonuses, splash, collect, loading);
        var root = Ui.Screen(nameof(TourneyResultWindow), Ui.Background(),
            Ui.Rays(2600, Palette.Amber.WithAlpha(0.12f)).At(Anchor.Top, 0, -800), body).Grouped(out _).Hidden();
        // Steps creates the counter without adding it to an object. It goes on the root, beside
        // the window component, and not on the row of steps.
        root.Owner.Add(counter);
        window = root.Owner.Add(new TourneyResultWindow
        {
            ProgressBar = progress,
            SplashText = splashText,
            CupMain = mainCup,
            RewardSlotsAnimation = stepsClips,
            BonusPlane = plane,
            CollectButton = collect,
            LoadingPanel = loading.Owner,
        });
        // window.ShowGarage is bound to its object at once, unlike a call inside a lambda, so the
        // window must already be assigned here.
        root.Clips(TourneyParts.WindowClips(root, body, window.ShowGarage));
        return window;
    }

    /// <summary>
    /// The next laurel and cup lie exactly over the present pair. They start without sprites and
    /// fill from the bottom, so a new league can rise over the old one.
    /// </summary>
    private static UiRect BigCup(out TourneyCupImageRendererMain cup)
    {
        var circle = Ui.Icon(Plates.Ring, 600, TourneyArt.LeagueColors[0])
            .Doing(image => image.FillMode = FillMode.Clockwise);
        var laurel = Ui.Icon(TourneyArt.Laurels[0], 560);
        var trophy = Ui.Icon(TourneyArt.Cups[0], 380);
        var nextLaurel = Ui.Icon(null, 560).Doing(image => image.FillMode = FillMode.FromBottom);
        var nextCup = Ui.Icon(null, 380).Doing(image => image.FillMode = FillMode.FromBottom);
        var label = Ui.Title("", 110).Doing(l => l.Gradient = UiGradient.None).Outlined(7, Palette.Ink)
            .Within(1500).At(Anchor.Bottom, 0, -120);
        var box = Ui.Box(600, 600, circle.At(0, 0), laurel.At(0, 0), trophy.At(0, 10), nextLaurel.At(0, 0),
            nextCup.At(0, 10), label).Named("MainCup");
        // One value drives both the next laurel and the next cup, which keeps their edges rising
        // together. The ring fills from 0 to 1 with an easing of its own.
        box.Clips(UiClips.New(TourneyCupImageRendererMain.RedrawClip, 1.2f)
            .Number(f => nextLaurel.Fill = nextCup.Fill = f, 0, 1, Ease.InOutQuad)
            .Number(f => circle.Fill = f, 0, 1, Ease.OutCubic)
            .Between(0.8f, 1.2f).Scale(box.Owner, 1, 1.12f, Ease.ThereAndBack));
        // The renderer gets both pairs, the present one and the one above it, along with the ring
        // and the label, so one component controls the whole change of league.
        cup = box.Owner.Add(new TourneyCupImageRendererMain
        {
            Lavr = laurel,
            Cup = trophy,
            Sprites = TourneyArt.CupPairs,
            LavrNext = nextLaurel,
            CupNext = nextCup,
            LeagueLabel = label,
            Circle = circle,
            Colors = TourneyArt.LeagueColors,
        });
        return box;
    }

    /// <summary>
    /// The middle of the bar is its zero point: one strip reaches right from it and the other left.
    /// The three cups mark the left end, the middle and the right end.
    /// </summary>
    private static UiRect LeagueBar(out TourneyResultProgressBar progress)
    {
        var frame = Ui.Well(BarWidth, 70).Named(TourneyResultProgressBar.FrameName).At(0, 0);
        // Both strips start at the centre with no width. This one is pivoted on its left edge, so
        // widening it makes it grow to the right; the red one is pivoted on its right edge and
        // grows to the left.
        var up = Ui.Shape(Plates.Rounded(22), 0, 44, Color.White).Tinted(Palette.GreenFade).Named("Up")
            .At(Anchor.Center).Pivoted(Anchor.Left).Hidden();
        var down = Ui.Shape(Plates.Rounded(22), 0, 44, Color.White).Tinted(Palette.RedFade).Named("Down")
            .At(Anchor.Center).Pivoted(Anchor.Right).Hidden();
        // The outer cups stand at 650 + 20 = 670 from the middle. A cup is 220 wide, so it reaches
        // 780, inside the box's half width of 800.
        var previous = SmallCup("Previous").At(-BarWidth / 2 - 20, 0);
        var current = SmallCup("Current").At(0, 0);
        var next = SmallCup("Next").At(BarWidth / 2 + 20, 0);
        var box = Ui.Box(BarWidth + 300, 240, frame, up, down, previous, current, next).Named("LeagueBar");
        // SmallCup puts a TourneyCupImageRenderer on each box, and that is what these Require
        // calls find.
        progress = box.Owner.Add(new TourneyResultProgressBar
        {
            UpProgress = up.Rect,
            DownProgress = down.Rect,
            PrewCup = previous.Owner.Require<TourneyCupImageRenderer>(),
            CurCup = current.Owner.Require<TourneyCupImageRenderer>(),
            NextCup = next.Owner.Require<TourneyCupImageRenderer>(),
        });
        return box;
    }

    private static UiRect SmallCup(string name)
    {
        var laurel = Ui.Icon(TourneyArt.Laurels[2], 220);
        var cup = Ui.Icon(TourneyArt.Cups[2], 150);
        var glow = Ui.Glow(320, Palette.Amber.WithAlpha(0.5f)).At(0, 0).Hidden();
        var box = Ui.Box(220, 220, glow, laurel.At(0, 0), cup.At(0, 6)).Named(name);
        // The clip's name is joined from the prefix and the Change value, so it follows the
        // renderer's constants. It switches the glow on and has no step that switches it off.
        box.Clips(UiClips.New(TourneyCupImageRenderer.ClipPrefix + TourneyCupImageRenderer.AnimName.Change, 0.5f)
            .SetActive(glow.Owner, true).Scale(box.Owner, 1, 1.35f, Ease.ThereAndBack));
        box.Owner.Add(new TourneyCupImageRenderer { Lavr = laurel, Cup = cup, Sprites = TourneyArt.CupPairs });
        return box;
    }

    private static UiRect Steps(out TourneyResultRewardSlots counter, out ClipPlayer clips)
    {
        // One card is made for each value of the enum, in ascending order of value, so a new step
        // value adds a card to the row.
        TourneyRewardSlot[] slots = [.. Enum.GetValues<TourneyRewardSlot.TourneyRewardStep>().Select(step =>
        {
            var marker = Ui.Icon(Plates.Disc, 110).Tinted(Palette.GreenFade).Outlined(6, Palette.White)
                .With(Ui.Icon(Icons.Check, 70)).CenteredAt(Anchor.TopRight, -16, -16).Hidden();
            // The slot is given the check marker as its active object; the tourney window builds
            // its steps without one.
            var slot = TourneyParts.Step(step, marker.Owner);
            // The cover is as large as the whole card and hangs from its left edge. It and the
            // selection outline carry names from TourneyResultRewardSlots, so they must keep them.
            var cover = Ui.Shape(Plates.Rounded(28), TourneyParts.StepWidth, TourneyParts.StepHeight,
                Palette.Night.WithAlpha(0.78f)).Named(TourneyResultRewardSlots.BlockName).At(Anchor.Left);
            var sel = Ui.Shape(Plates.Outline(30, 12), 0, 0, Palette.Amber).Named(TourneyResultRewardSlots.SelName)
                .Stretched(-8).Hidden();
            sel.Clips(UiClips.New(TourneyResultRewardSlots.SelClip, 0.3f).Pop(sel, 0.8f));
            slot.Owner.WithChildren(cover.Owner, sel.Owner);
            // Step has already put the marker under this slot. With keepWorldPose false its corner
            // placement counts as local to the card.
            marker.Owner.SetParent(slot.Owner, keepWorldPose: false);
            return slot;
        })];
        // The plank travels in the same row as the cards, but starts hidden and has a show clip of
        // its own.
        var plank = Plank(out var rank);
        // Placed before its clip, which slides it in to where it stands.
        var row = Ui.Row(20, [.. slots, plank]).Named("RewardSteps").At(Anchor.Top, 0, -1800).Hidden();
        clips = row.Clips(UiClips.New(TourneyResultWindow.RewardSlotsShowClip, 0.45f).Arrive(row, 0, -260));
        // The counter shares the same slot objects that stand in the row, in the same order. Build
        // adds it to the window's root.
        counter = new TourneyResultRewardSlots { RewardSlots = slots, PlayerRankPlank = rank };
        return row;
    }

    /// <summary>
    /// The edge and the pointer start white and are handed over together with the league colours.
    /// The text is empty until a rank is written to it.
    /// </summary>
    private static Image Plank(out TourneyResultPlayerRankRenderer rank)
    {
        var pointer = Ui.Icon(Icons.ArrowDown, 70).At(Anchor.Bottom, 0, -40);
        var edge = Ui.Shape(Plates.Outline(40, 8), 0, 0, Color.White).Stretched();
        var text = Ui.Text("", 80).Within(300);
        var plank = Ui.Shape(Plates.Rounded(40), 340, 120, Palette.NavyDark).Named("PlayerRank")
            .With(edge, Ui.Row(12, Ui.Caption("PLACE", 46), text).At(0, 0), pointer).At(0, 0).Hidden();
        plank.Clips(UiClips.New(TourneyResultPlayerRankRenderer.ShowClip, 0.25f).Pop(plank, 0.6f));
        rank = plank.Owner.Add(new TourneyResultPlayerRankRenderer
        {
            Images = [edge, pointer],
            Text = text,
            Colors = TourneyArt.LeagueColors,
        });
        return plank;
    }

    private static UiRect Bonuses(out TourneyResultBonusPlane plane)
    {
        // The order matters: the plane below takes the cards by index, so Gems must stay at 0,
        // Tickets at 1, Skin at 2 and Car at 3.
        var items = (string[])["Gems", "Tickets", "Skin", "Car"];
        TourneyResultBonusItem[] bonuses = [.. items.Select(name =>
        {
            var picture = Ui.Picture(null, 300, 200);
            var label = Ui.Text("", 76).Within(400);
            var card = Ui.Card(420, 360, Ui.Column(16, picture, label).At(0, 0)).Named(name).Hidden();
            return card.Owner.Add(new TourneyResultBonusItem
            {
                Text = [label],
                Image = [picture],
                Pictures = TourneyArt.PictureOf,
            });
        })];
        var row = Ui.Row(30, bonuses).Named("Rewards");
        // This pops the row as a whole. Each card is hidden separately, so the row can be shown
        // with only the rewards that were won.
        row.Clips(UiClips.New(TourneyResultBonusPlane.ShowClip, 0.4f).Pop(row, 0.5f));
        plane = row.Owner.Add(new TourneyResultBonusPlane
        {
            GemBonus = bonuses[0],
            TicketBonus = bonuses[1],
            SkinBonus = bonuses[2],
            CarBonus = bonuses[3],
        });
        return row;
    }
}
