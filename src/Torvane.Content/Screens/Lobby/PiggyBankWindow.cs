/*
 * Builds the piggy bank window and the lobby button that shows the bank's total. Build assembles
 * the stage with pig, gems, hammer and shards, then the events component, the pig's clips and the
 * menu, in that order, because each step uses the one before. Break turns the Blows table into one
 * timed clip whose events start the sounds, the burst and the rain. Closing makes the two fades
 * that end in the menu's DisableMenu, and Button makes the lobby widget with its idle and deposit
 * clips.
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
using Torvane.Game.Garage.Rewards.Piggy;
using Torvane.Game.Garage.Shop.Purchases;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The piggy window, whose pig a hammer breaks for its gems, and the lobby's piggy button.</summary>
internal static class PiggyBankWindow
{
    private const float BreakSeconds = 2.6f;
    private const float PigWidth = 900;
    private const float PigHeight = 720;
    private const float RaisedHammer = 10; // degrees
    private const float StruckHammer = 100;

    /// <summary>
    /// The moment each blow lands, in seconds, with a second value that is zero except for the blow
    /// that breaks the pig. Blows must lie at least 0.55 seconds apart, since the hammer takes 0.35
    /// to swing and 0.2 to return, and the first can't come before 0.35.
    /// </summary>
    private static readonly (float At, float Lift)[] Blows = [(0.55f, 0), (1.15f, 0), (1.75f, 1)];

    public static PiggyBankMenu Build()
    {
        var pig = Ui.Picture(RewardArt.Pig, PigWidth, PigHeight).Named("Pig");
        // Three gems fanned inside the pig: x is -60, 0 and 60, y is 250, 280 and 250, and the
        // tilt is -20, 0 and 20 degrees.
        var inside = Enumerable.Range(0, 3)
            .Select(i => Ui.Icon(Icons.Gem, 110).At(-60 + i * 60, 250 + (i % 2) * 30).Turned(-20 + i * 20).Owner)
            .ToList();
        // The pivot near the lower left of the picture is the point the hammer turns about, so the
        // swing moves its far end.
        var hammer = Ui.Icon(RewardArt.Hammer, 420).Pivoted(new Vector2(0.2f, 0.2f)).At(330, 110).Hidden();
        var shards = Ui.Picture(RewardArt.Shards, 700, 240).At(0, -200).Hidden();
        var burst = GemShowers.Burst(PigWidth * 0.5f, PigHeight * 0.5f);
        // Pig and gems share the PigBody box so that the break clip can scale and fade them as
        // one. Shards, hammer and burst stay outside it and keep their own size and opacity while
        // the pig goes.
        var stage = Ui.Box(1200, 900,
            Ui.Rays(1400, Palette.Pink.WithAlpha(0.35f)),
            Ui.Glow(1000, Palette.Pink.WithAlpha(0.4f)),
            Ui.Box(PigWidth, PigHeight, [pig, .. inside.Select(gem => gem.Rect)]).Named("PigBody").As(out var body),
            shards, hammer, burst).Named("Stage");
        var total = Ui.Amount(Icons.Gem, "0", out var totalText, 130);
        var buy = Ui.Button("", ButtonStyle.Buy, icon: Icons.Piggy).Named("BreakPig").Sized(1200, 220);
        // Shares a box with the buy button and starts hidden.
        var collect = Ui.Button("COLLECT", ButtonStyle.Primary, icon: Icons.Gem).Named("CollectPig").Sized(900, 220)
            .Hidden();
        var window = Ui.Window("PIGGY BANK",
            stage,
            total,
            Ui.Body("A share of every win goes into the pig. Break it, and every gem in it is yours.", 1200, 62),
            Ui.Box(1200, 230, buy, collect)).Named("PiggyBank").Hidden();
        // The rain gets a screen of its own over the window and is untouchable, so that it doesn't
        // take presses meant for the buttons.
        var rain = GemShowers.Rain();
        window.Owner.AddChild(Ui.Screen("Rain", rain).Untouchable().Owner);

        var store = buy.Owner.Add(new StoreButton { Good = Goods.Piggy });
        // Must exist before the clips below, because Break binds its methods as clip events.
        var events = stage.Owner.Add(new PiggyBankAnimatorEvents { _gemsExplose = burst, _gemsRain = rain });
        // The show clip puts hammer and shards away, so a pig shown again after a break starts
        // without them.
        var pigClips = body.Clips(
            UiClips.New(PiggyBankMenu.PigShowClip, UiClips.ShowSeconds).Pop(body, 0.6f)
                .SetActive(hammer.Owner, false).SetActive(shards.Owner, false),
            Break(body, hammer, shards, events));
        // The menu gets the clip sets, not the bare buttons, for buying and collecting, so it can
        // play their clips by name. The gem start points are the pig and the first and last gem
        // inside it.
        var menu = window.Owner.Add(new PiggyBankMenu
        {
            _product = Goods.Piggy,
            _pigAnimation = pigClips,
            _totalBank = totalText,
            _buttonText = buy.Caption,
            _gemsInPig = inside,
            _purchaseButton = buy.Clips(
                UiClips.New(PiggyBankMenu.ButtonFreeClip, UiClips.ShowSeconds).Pop(buy, 0.8f),
                UiClips.Bump(PiggyBankMenu.ButtonToBreakClip, buy, 1.08f),
                UiClips.FadeOut(PiggyBankMenu.ButtonHideClip, buy)),
            _collectButton =
                collect.Clips(UiClips.New(PiggyBankMenu.CollectShowClip, UiClips.ShowSeconds).Pop(collect)),
            _storButton = store,
            _gemsGeneratorsPos = [pig.Owner, inside[0], inside[^1]],
        });
        // Added after the menu because both closing clips end by calling it. The two look the same
        // and differ only in the name they are played by.
        window.Clips(
            UiClips.Show(PiggyBankMenu.ShowClip, window, window.Panel),
            Closing(PiggyBankMenu.CloseClip, window, menu),
            Closing(PiggyBankMenu.CloseEmptyClip, window, menu));
        // Dismissing the window and pressing COLLECT both go through menu.Close.
        window.ClosedBy(menu.Close);
        buy.Does(menu.PurchaseButton);
        collect.Does(menu.Close);
        return menu;
    }

    /// <summary>The lobby's button: the pig with the bank's total, and each deposit as it comes.</summary>
    public static PiggyBankButton Button(Action open)
    {
        var button = Ui.IconButton("Piggy", Icons.Piggy, open, ButtonStyle.Quiet, 210)
            .With(Ui.Amount(Icons.Gem, "0", out var total, 50).CenteredAt(Anchor.Bottom, 0, -14).As(out var totalRow));
        total.Outlined(6, Palette.Night);
        var added = Ui.Column(4,
                Ui.Text("", 60, Palette.Cyan).Outlined(6, Palette.Night).As(out var addedGems),
                Ui.Text("", 48, Palette.Amber).Outlined(5, Palette.Night).As(out var percent))
            .CenteredAt(Anchor.Left, -130, 20).Untouchable();
        // The deposit texts need a group so that they can fade together; alpha 0 keeps them out of
        // sight until a deposit.
        added.Grouped(out var addedGroup);
        addedGroup.Alpha = 0;
        button.With(added);
        var icon = button.Owner.RequireChild("Icon");
        // The idle clip loops in real time and swells the icon by 7 percent. A deposit lasts 3
        // seconds: the texts arrive in the first 0.3, the icon jumps to 1.3 and back by 0.4, and
        // the texts fade from 2.5.
        var clips = button.Clips(
            new Clip(PiggyBankButton.IdleClip, 1.6f) { Loops = true, RealTime = true }
                .Scale(icon, 1f, 1.07f, Ease.ThereAndBack),
            UiClips.New(PiggyBankButton.DepositClip, 3f)
                .Between(0, 0.3f).Arrive(added, 0, -60)
                .Between(0, 0.4f).Scale(icon, 1f, 1.3f, Ease.ThereAndBack)
                .Between(2.5f, 3f).FadeGroup(added, 1, 0));
        return button.Owner.Add(new PiggyBankButton
        {
            _piggyAnimator = clips,
            _addCurTXT = addedGems,
            _totalBankTXT = total,
            _addPercentTXT = percent,
            _gemsTarget = totalRow.Owner,
        });
    }

    /// <summary>
    /// Lays every blow on one timeline. The blow at 0.55, for example, swings the hammer from 10 to
    /// 100 degrees between 0.20 and 0.55, sounds at 0.55, squeezes the pig until 0.80 and has the
    /// hammer raised again at 0.75.
    /// </summary>
    private static Clip Break(UiRect body, Image hammer, Image shards, PiggyBankAnimatorEvents events)
    {
        var clip = UiClips.New(PiggyBankMenu.PigBreakClip, BreakSeconds).SetActive(hammer.Owner, true);
        foreach (var (at, last) in Blows)
        {
            clip.Between(at - 0.35f, at).Turn(hammer.Owner, RaisedHammer, StruckHammer, Ease.InQuad)
                .Event(at, events.HummerHitSound)
                .Between(at, at + 0.25f).Scale(body.Owner, 1f, 0.9f, Ease.ThereAndBack)
                .Between(at, at + 0.2f).Turn(hammer.Owner, StruckHammer, RaisedHammer);
            // Blows that don't break the pig end here, with only the hit and the squeeze.
            if (last == 0)
                continue;

            // The breaking blow at 1.75 sets off sound and burst at once and the rain at 1.85. The
            // pig swells and fades until 2.15, the hammer fades from 1.95 to 2.25, and the shards
            // pop up from 1.75 to 2.05, which leaves time to spare in the 2.6 second clip.
            clip.Event(at, events.BrakeSound).Event(at, events.Explose).Event(at + 0.1f, events.Rain)
                .Between(at, at + 0.4f).Scale(body.Owner, 1f, 1.35f).FadeGroup(body, 1, 0)
                .Between(at + 0.2f, at + 0.5f).FadeGroup(hammer, 1, 0)
                .SetActive(shards.Owner, true, at).Between(at, at + 0.3f).Pop(shards, 0.5f);
        }

        // Hands the clip back with its full length selected instead of the last short range.
        return clip.Between(0, BreakSeconds);
    }

    private static Clip Closing(string name, Component window, PiggyBankMenu menu) =>
        UiClips.New(name, UiClips.HideSeconds).FadeGroup(window, 1, 0).AtEnd(menu.DisableMenu);
}
