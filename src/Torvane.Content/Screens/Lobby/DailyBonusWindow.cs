/*
 * Builds the daily bonus window, the scripts that run it and the short notice shown over other
 * screens. Build() makes the day tiles with Day() and the VIP strip with VipList(), stacks them in
 * the window, then adds the provider, the bonus window script and the service to a separate
 * object. Collect goes to the service, a missed day's unlock button to the DailyBonusContainer,
 * and closing goes through both the bonus window script and the service. Notice() has to run
 * first, because Build() takes its result as a parameter.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Garage.Rewards.Vip;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The bonus window: the VIP list over the seven days of the daily bonus, and its collect button.</summary>
internal static class DailyBonusWindow
{
    /// <summary>
    /// Feeds VipGroups() and so the provider, which keeps the amounts in one place.
    /// </summary>
    public const int VipGems = 500;
    public const int VipTickets = 5;

    private const float Gap = 26;
    /// <summary>
    /// Three tiles and the two gaps between them fill the content width exactly.
    /// </summary>
    private const float TileWidth = (Ui.ContentWidth - Gap * 2) / 3;
    private const float TileHeight = 400;
    private const float LastTileHeight = 330;
    private const float VipHeight = 330;
    private const float IconSize = 150;
    private const float GlowSeconds = 1.3f;

    /// <summary>The VIP amounts, one group each.</summary>
    public static IReadOnlyList<SubscriptionBonusGroup> VipGroups() =>
    [
        new([new GemBonus { PetName = "Gems", DesignerCount = VipGems }]),
        new([new TicketBonus { PetName = "Tickets", DesignerCount = VipTickets }]),
    ];

    /// <returns>The service, whose pivot is the window; both go on the canvas.</returns>
    /// <param name="gems">The gem counter that gems fly to.</param>
    /// <param name="tickets">The ticket counter that tickets fly to.</param>
    public static DailyRewardService Build(
        SceneObject gems, SceneObject tickets, NoAds_Panel adMessage, DailyBonusPopapNotification notice)
    {
        // The second argument of Range is a count and not an end, so the days run up to LastDay
        // because the first day is 1. ToList makes each tile once; the layout, the container and
        // the unlock wiring below must all hold the same objects.
        var slots = Enumerable.Range(DailyPresenter.FirstDay, DailyPresenter.LastDay)
            .Select(day => Day(day, gems, tickets)).ToList();
        var vip = VipList(gems, tickets, out var vipStrip);
        var collect = Ui.Button(DailyBonusContainer.CollectCaption, ButtonStyle.Primary, icon: Icons.Gift)
            .Named("Collect").Wide(900);
        // All days but the last go into the grid, so seven days give two full rows of three. The
        // last tile stands alone below it at full width.
        var window = Ui.Window("DAILY BONUS",
            vipStrip,
            Ui.Title("", 104).Tinted(Palette.Amber).Within(Ui.ContentWidth).As(out var dayTitle),
            Ui.Grid(3, Gap, slots.Take(DailyPresenter.LastDay - 1).Select(slot => slot.Owner.Rect)),
            slots[^1].Owner.Rect,
            collect).Named("DailyBonus").Hidden();
        // The container takes the tiles in day order and the caption of the collect button apart
        // from the button itself, so the text can change with the state.
        var grid = window.Owner.Add(new DailyBonusContainer
        {
            _dailyPresenters = slots,
            _txtDay = dayTitle,
            _txtBtnCollect = collect.Caption,
            _btnCollect = collect,
            _noAdsMessage = adMessage,
        });
        // Follows the names that Day() gives: the "Missed" layer and the "Unlock" button in it.
        // Renaming either there breaks this lookup. Each turn of the loop has its own slot
        // variable, so each button asks for its own day.
        foreach (var slot in slots)
        {
            var unlock = slot.Owner.RequireChild("Missed").RequireChild("Unlock").Require<Button>();
            unlock.Does(() => grid.ShowAd(slot._number));
        }

        // Beside the window, on an object that stays active while the window is closed; the window is its pivot.
        var scripts = Ui.Screen("DailyBonusService").Untouchable().Owner;
        // Starts with the VIP amounts and the default daily list, parsed from its stored form.
        var provider = scripts.Add(new BonusProvider
        {
            _vipBonuses = VipGroups(),
            _dailyBonuses = BonusProvider.Parse(DailyRewardList.DefaultRewardsWatchAd()),
        });
        // Joins the two halves of the window, VIP strip and day grid, to the one provider; the
        // service below gets this same provider.
        var bonusWindow = scripts.Add(new BonusWindow
        {
            _vipBonusWindowContainerObject = vip,
            _dailyBonusWindowContainerObject = grid,
            _bonusProviderObject = provider,
        });
        // The service must come after the provider and the bonus window script, which it holds.
        // Its open and close clips play on the window, although the service itself lives on the
        // other object.
        var service = scripts.Add(new DailyRewardService
        {
            _bonusWindow = bonusWindow,
            _bonusProvider = provider,
            _banner = scripts.Add(new SubscriptionBanner()),
            _popapNotification = notice,
            _dailyServiceAnimator = window.Animated(DailyRewardService.OpenClip, DailyRewardService.CloseClip),
            _bonusPivot = window.Owner,
        });
        // The order is click sound, then the bonus window script, then the service that owns the
        // closing clip and the pivot.
        window.ClosedBy(() =>
        {
            UISound.Instance.Click();
            bonusWindow.Close();
            service.Close();
        });
        collect.Does(service.Collect);
        scripts.Add(new SubscriptionBannerInitor { _subscription = service });
        return service;
    }

    /// <summary>
    /// These names serve twice, for the clips and for the notification that plays them by name, so
    /// both uses must take the constants.
    /// </summary>
    private const string NoticeOpenClip = "DailyBonusNotification_Open";
    private const string NoticeCloseClip = "DailyBonusNotification_Close";

    /// <summary>Tells the window's short messages over everything else.</summary>
    public static DailyBonusPopapNotification Notice()
    {
        var plate = Ui.Card(1500, 240,
            Ui.Shape(Plates.Outline(48, 6), 0, 0, Palette.Amber).Stretched(),
            Ui.Icon(Icons.Calendar, 120, Palette.Amber).At(Anchor.Left, 56),
            Ui.Text("", 70).Within(1200).At(Anchor.Left, 220).As(out var text)).Named("Message");
        var notice = Ui.Screen("DailyNotice", plate).Untouchable().Hidden();
        // One clip carries the whole message through its 3.4 seconds: the plate arrives during
        // ShowSeconds, stands still, fades during the last HideSeconds and hides the object at the
        // end. The close clip is a separate fade for ending it early.
        var clips = notice.Clips(
            UiClips.New(NoticeOpenClip, 3.4f)
                .Between(0, UiClips.ShowSeconds).Arrive(plate, 0, 200)
                .Between(3.4f - UiClips.HideSeconds, 3.4f).FadeGroup(notice, 1, 0).HideAtEnd(notice.Owner),
            UiClips.FadeOut(NoticeCloseClip, notice));
        plate.At(Anchor.Top, 0, -420);
        return notice.Owner.Add(new DailyBonusPopapNotification
        {
            Animator = clips,
            OpenClip = NoticeOpenClip,
            CloseClip = NoticeCloseClip,
            Label = text,
        });
    }

    /// <summary>
    /// Returns the script and hands the visible strip out separately, because Build() needs the
    /// strip for the layout and the script for the bonus window.
    /// </summary>
    private static VipBonusContainer VipList(SceneObject gems, SceneObject tickets, out Image strip)
    {
        var getVip = Ui.Button("GET VIP", ButtonStyle.Premium, icon: Icons.Crown).Named("GetVip").Sized(420, 170);
        // The button sells the VIP good through a StoreButton on its own object; the click is
        // wired once that component exists.
        getVip.Owner.Add(new StoreButton { Good = Goods.Vip }).Doing(store => getVip.Does(store.Purchase));
        // Empty at first: the row is the container's _content, the place for the items made from
        // the VipItem template.
        var items = Ui.Row(16).Named("VipItems");
        strip = Ui.Card(Ui.ContentWidth, VipHeight,
            Ui.Glow(300, Palette.Violet.WithAlpha(0.45f)).With(Ui.Icon(Icons.Crown, 150)).CenteredAt(Anchor.Left, 115)
                .As(out var crownGlow),
            Ui.Title("VIP", 96).At(Anchor.Left, 215, 50),
            Ui.Caption("every day", 50).At(Anchor.Left, 215, -30),
            items.At(Anchor.Left, 490, 0),
            getVip.At(Anchor.Right, -30, 0)).Named("Vip");
        // Each currency has a lit and a greyed pair of icon and colour. The items row is both the
        // parent of the items and the starting point of the flight to the counters.
        return strip.Owner.Add(new VipBonusContainer
        {
            _gemColorEnable = Palette.Cyan,
            _ticketColorEnable = Palette.Amber,
            _gemEnable = Icons.Gem,
            _ticketEnable = Icons.Ticket,
            _gemColorDisable = Palette.Dim,
            _ticketColorDisable = Palette.Dim,
            _gemDisable = RewardArt.GemGreyed,
            _ticketDisable = RewardArt.TicketGreyed,
            _bonusRendererPrefab = VipItem,
            _content = items.Owner,
            _btnGetVip = getVip.Owner,
            _startPointGeneration = items.Owner,
            _gemTarget = gems,
            _ticketTarget = tickets,
            _glows = [Glowing(crownGlow)],
        });
    }

    /// <summary>
    /// One template is kept for the class. The function only describes an item; each run of it
    /// makes new widgets, so nothing built inside may be shared between items.
    /// </summary>
    private static Template<SubscriptionBonusRendrer> VipItem { get; } = new("VipItem", () =>
    {
        var glow = Ui.Glow(260, Color.White.WithAlpha(0.55f)).At(0, 20);
        // White, so that the tint set by the background script below shows as it is.
        var plate = Ui.Shape(Plates.Rounded(36), 0, 0, Color.White).Stretched();
        var item = Ui.Box(200, 280,
            plate,
            glow,
            Ui.Icon(null, IconSize).At(0, 30).As(out var image),
            Ui.Caption("", 44).Within(200).At(Anchor.Top, 0, -6).As(out var name),
            Ui.Title("", 72).Within(200).Outlined(6, Palette.Night).At(Anchor.Bottom, 0, 10).As(out var count));
        // Two tints of equal alpha, for telling neighbouring items apart by their place in the
        // row.
        item.Owner.Add(new SubscriptionBonusBackgroundSetterBySibling
        {
            _image = plate,
            _even = Palette.NavyLight.WithAlpha(0.55f),
            _second = Palette.Navy.WithAlpha(0.55f),
        });
        return item.Owner.Add(new SubscriptionBonusRendrer
        {
            _image = image,
            _name = name,
            _count = count,
            _glows = [Glowing(glow)],
        });
    });

    /// <summary>
    /// Makes one tile with all four of its states at once, each a layer of the tile's full size.
    /// The presenter receives the layers as separate objects and can switch between them without
    /// rebuilding anything.
    /// </summary>
    private static DailyPresenter Day(int day, SceneObject gems, SceneObject tickets)
    {
        var isLast = day == DailyPresenter.LastDay;
        // The last day is wider but lower than the others, which is why several sizes and places
        // below depend on isLast.
        var (width, height) = isLast ? (Ui.ContentWidth, LastTileHeight) : (TileWidth, TileHeight);
        var gem = Gift(Icons.Gem, Palette.Cyan, out var gemText, out var gemImage, out var gemGlow);
        var ticket = Gift(Icons.Ticket, Palette.Amber, out var ticketText, out var ticketImage, out var ticketGlow);
        var available = Ui.Box(width, height,
            Ui.Shape(Plates.Outline(40, 10), 0, 0, Palette.Amber).Stretched(),
            Ui.Tag("READY", ButtonStyle.Primary, out _, 70).CenteredAt(Anchor.Top, 0, 0)).Named("Available");
        var unavailable = Ui.Box(width, height,
            Ui.Shape(Plates.Rounded(40), 0, 0, Palette.Night.WithAlpha(0.45f)).Stretched(),
            Ui.Icon(Icons.Lock, 70, Palette.Dim).At(Anchor.TopRight, -30, -30)).Named("NotAvailable");
        // The check is handed out because it is moved on the last tile and is the part that the
        // collected clip pops.
        var collected = Ui.Box(width, height,
            Ui.Shape(Plates.Rounded(40), 0, 0, Palette.Night.WithAlpha(0.55f)).Stretched(),
            Ui.Shape(Plates.Disc, 150, 150, Color.White).Tinted(Palette.GreenFade)
                .With(Ui.Icon(Icons.Check, 96)).As(out var check)).Named("Collected");

        // The wide last tile is low: its check stands beside the gifts, clear of the day's title.
        if (isLast)
            check.At(Anchor.Right, -90, -30);
        // Build() looks up the names "Missed" and "Unlock" to wire the button, so they must stay
        // as they are.
        var missed = Ui.Box(width, height,
            Ui.Shape(Plates.Rounded(40), 0, 0, Palette.Night.WithAlpha(0.5f)).Stretched(),
            Ui.Shape(Plates.Outline(40, 8), 0, 0, Palette.Red).Stretched(),
            Ui.Tag("MISSED", ButtonStyle.Danger, out _, 70).CenteredAt(Anchor.Top, 0, 0),
            Ui.Button("UNLOCK", ButtonStyle.Ad, icon: Icons.Ad).Named("Unlock").Sized(isLast ? 520 : 380, 130)
                .At(Anchor.Bottom, 0, 26)).Named("Missed");
        // The state layers come after the title and the gifts, so their dark plates lie over both
        // and dim them.
        var tile = Ui.Card(width, height,
            Ui.Title($"DAY {day}", isLast ? 84 : 70).At(Anchor.Top, 0, -28),
            Ui.Row(isLast ? 120 : 10, gem, ticket).At(0, -30),
            unavailable, collected, missed, available).Named($"Day{day}");
        // The clip names come from the presenter's own EnableClip(), so the two sides can't drift
        // apart. Only the available, collected and missed states have a clip here.
        var clips = tile.Clips(
            UiClips.Bump(DailyPresenter.EnableClip(BonusState.Available), tile, 1.06f),
            UiClips.New(DailyPresenter.EnableClip(BonusState.Collected), UiClips.ShowSeconds).Pop(check, 0.3f),
            UiClips.Shake(DailyPresenter.EnableClip(BonusState.Missed), tile));
        return tile.Owner.Add(new DailyPresenter
        {
            _number = day,
            _gemImageEnable = Icons.Gem,
            _gemImageDisable = RewardArt.GemGreyed,
            _ticketImageEnable = Icons.Ticket,
            _ticketImageDisable = RewardArt.TicketGreyed,
            _stateNotAvailable = unavailable.Owner,
            _stateAvailable = available.Owner,
            _stateCollected = collected.Owner,
            _stateMissed = missed.Owner,
            _gemContainer = gem.Owner,
            _gemText = gemText,
            _gemImage = gemImage,
            _gemGlows = [gemGlow],
            _ticketContainer = ticket.Owner,
            _ticketText = ticketText,
            _ticketImage = ticketImage,
            _ticketGlows = [ticketGlow],
            _gemTarget = gems,
            _ticketTarget = tickets,
            _animator = clips,
        });
    }

    /// <summary>
    /// Makes one currency's amount for a day tile. Label, icon and glow player go out separately
    /// because the presenter sets the text and swaps the icon for its greyed version.
    /// </summary>
    private static UiRect Gift(Sprite icon, Color glow, out Label count, out Image image, out ClipPlayer glows)
    {
        var halo = Ui.Glow(300, glow.WithAlpha(0.5f));
        var gift = Ui.Box(280, 260,
            halo,
            Ui.Icon(icon, IconSize).At(0, 30).As(out image),
            Ui.Title("", 72).Within(270).Outlined(6, Palette.Night).At(Anchor.Bottom, 0, 0).As(out count));
        glows = Glowing(halo);
        // The name follows from the icon: the gem gives "Gems", and any other icon gives
        // "Tickets".
        return gift.Named(icon == Icons.Gem ? "Gems" : "Tickets");
    }

    /// <summary>
    /// The shared pulse of the crown, the VIP items and the gifts: over 1.3 seconds the glow grows
    /// from 0.85 to 1.12 of its size and shrinks back, so the loop joins without a jump. Each call
    /// gives the glow a player of its own, so one can be stopped while the others run.
    /// </summary>
    private static ClipPlayer Glowing(Image glow) => glow.Clips(
        new Clip("Glow", GlowSeconds) { Loops = true, RealTime = true }
            .Scale(glow.Owner, 0.85f, 1.12f, Ease.ThereAndBack));
}
