/*
 * Assembles the menu's canvas from the lobby's controls, the top bar and the windows. The side
 * buttons are made first and come to Build among its views, where the missions button is found
 * again by name. Build then makes the windows that others refer to, stacks everything on one
 * canvas, and adds the main panel part last, holding references to the rest. Buttons made before
 * that part exists reach it through Menu, which looks it up when they are pressed.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Screens.Missions;
using Torvane.Content.Screens.Race.Loading;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Garage.Rewards.Piggy;
using Torvane.Game.Menus.Lobby;
using Torvane.Game.Menus.Main;
using Torvane.Game.Missions.Flights;
using Torvane.Game.Missions.Screens;
using Torvane.Game.RaceUi.Loading;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The menu's canvas: the main panel, and the windows that open over it.</summary>
internal static class MainScreen
{
    /// <summary>
    /// Links SideButtons, which gives the button this name, to MissionsEntry, which searches for
    /// it. The first part with the name wins, so nothing else among the views may bear it.
    /// </summary>
    private const string MissionsButtonName = "Missions";
    private const string MissionsBadgeName = "DoneMissionsSign";

    // Canvas units between the side buttons, whose captions hang under their plates: room for a caption to clear the
    // next plate when all six show, the piggy bank's among them.
    private const float SideGap = 72;

    /// <summary>
    /// Used both to build the button and as its idle plate in MissionsEntry, so the button returns
    /// to the look it started with.
    /// </summary>
    private static readonly ButtonStyle MissionsIdle = ButtonStyle.Premium;

    /// <summary>
    /// Looked up afresh on each use and required to exist, so it may be used in handlers but not
    /// while Build is still running, before the main panel is added.
    /// </summary>
    private static MainPanel Menu => Find.Require<MainPanel>();

    /// <param name="views">The lobby's and the garage's own controls, which lie under everything else.</param>
    public static Canvas Build(IEnumerable<Component> views, SceneObject garageCamera, SceneObject loaderCamera,
        LevelLoader loader)
    {
        // The settings handler is a lambda so that Menu is read on the press; reading it here
        // would look for a panel that is not there yet.
        var top = new TopBar(OpenShop, () => Menu.SettingsBtn(SettingsAction.Open));
        var shop = ShopWindow.Build(out var freeGems, out var freeTicket);
        var adMessage = Notices.AdMessage();
        var notice = DailyBonusWindow.Notice();
        // Takes the counters, the message and the notice, so it must be built after all three.
        var daily = DailyBonusWindow.Build(top.Counters.GemImg, top.Counters.TicketsIMG, adMessage, notice);
        var piggy = PiggyBankWindow.Build();

        // The bar lies over the shop, so that the player sees the balance change.
        var panel = Ui.Screen("MainPanel", [.. views, shop, top.Counters]);
        // Upwards is positive, so the bar starts one bar height above its place and slides down to
        // it while the panel fades in.
        panel.Clips(
            UiClips.FadeIn(MainPanel.ShowClip, panel).Slide(top.Counters, new(0, TopBar.Height), Vector2.Zero),
            UiClips.New(MainPanel.HideClip, UiClips.HideSeconds).FadeGroup(panel, 1, 0));

        var missions = MissionsWindow.Build(() => Menu.MenuButton(MainPanel.MissionsButtonIndex));
        // Later children lie over earlier ones, so the order here is the stacking order. The first
        // flight layer lies under the bonus window and the second over it, the notice and the
        // message. The clear blocker covers all the windows, and only the fader lies over the
        // blocker.
        var canvas = Ui.Canvas("Canvas", 0,
            panel,
            ModeBanners.Build(),
            RaceTypeWindow.Build(),
            CyberPanelScreen.Build(),
            EndlessScreen.Build(),
            SettingsWindow.Build().As(out var settings),
            NameWindow.Build().As(out var nameWindow),
            RhdWindow.Build().As(out var rhd),
            VipBanner.Build(),

            // Over the settings, which a player may have opened before it opens by itself: it closes first.
            missions,
            Ui.Screen("Flights").Untouchable().Having(new CurrencyFlightLayer()),
            daily._bonusPivot.Rect,
            daily.Owner.Rect,
            piggy,
            notice,
            adMessage,
            Ui.Screen("Flights").Untouchable().Having(new CurrencyFlightLayer()),
            Ui.Cover(UiGradient.Flat(Color.Clear)).Named("Blocker").Hidden().As(out var blocker),
            LoadingScreens.Fader().As(out var fader));
        canvas.Owner.Add(new MainMenuBlocker());
        canvas.Owner.Add(new RateUsPanelWaiter
        {
            _needToBeClosedList = [shop.Owner, settings.Owner, nameWindow.Owner, rhd.Owner, adMessage.Owner],
        });
        // Everything it refers to is built by now. MissionsEntry runs as part of this step and
        // throws if the views hold no missions button. From here on Menu can find the panel.
        panel.Having(new MissionAnimator { Particle = TopBar.FlyingCurrency }).Having(new MainPanel
        {
            CurrencyPanel = top.Counters,
            TicketsCountTXT = top.TicketCount,
            SettingsButton = top.Settings,
            ShopPanel = shop,
            DiamondsForAdOrigin = freeGems,
            TicketsForAdOrigin = freeTicket,
            settings_Panel = settings,
            PlayerSetting = nameWindow,
            NoAds_Panel = adMessage,
            BlockAllCanvas = blocker.Owner,
            Fader = fader,
            GarageCamera = garageCamera,
            LoaderCamera = loaderCamera,
            Loader = loader,
            Missions = MissionsEntry(views, missions),
        });
        return canvas;
    }

    /// <summary>The lobby's column of side buttons, under the top bar at the right.</summary>
    public static UiRect SideButtons()
    {
        var column = Ui.Column(SideGap,
                SideButton("Shop", "SHOP", Icons.Cart, ButtonStyle.Buy, () => OpenShop(isTicketShop: false)),
                SideButton(MissionsButtonName, "MISSIONS", Icons.List, MissionsIdle,
                        () => Menu.MenuButton(MainPanel.MissionsButtonIndex))
                    .With(Ui.Badge().Named(MissionsBadgeName).Hidden()),
                BonusIcon(),
                PiggyBankWindow.Button(OpenPiggyBank),
                SideOffers.NoAds(),
                SideOffers.Vip())
            .Named("SideButtons").At(Anchor.TopRight, -Ui.Margin, -TopBar.Height - 300);
        // The search takes in inactive children, so the two offers are found even if they start
        // hidden. A missing one would leave null here in spite of the exclamation mark, which only
        // quiets the compiler.
        return column.Having(new RightField_MainPanel
        {
            NoAdsButton = column.Owner.GetInChildren<NoAdsButton>(includeInactive: true)!,
            SubscriptionButton = column.Owner.GetInChildren<VIP_Button>(includeInactive: true)!,
        });
    }

    /// <summary>
    /// The caption is a child of the button, centred 14 units below the plate's lower edge. At size
    /// 50 it reaches roughly 39 units under the plate, which is what SideGap has to leave room for.
    /// </summary>
    public static Button SideButton(string name, string caption, Sprite icon, ButtonStyle style, Action onClick) =>
        Ui.IconButton(name, icon, onClick, style, 190)
            .With(Ui.Text(caption, 50).Outlined(7).Within(300).CenteredAt(Anchor.Bottom, 0, -14));

    // The side button, found among the lobby's own controls, which are made before the panel.
    private static MissionsEntry MissionsEntry(IEnumerable<Component> views, MissionMenuWindow window)
    {
        // Searches each view and everything under it, so the column may sit at any depth. First
        // throws when the name is missing, which shows a renamed button at once.
        var button = views.SelectMany(view => view.Owner.SelfAndDescendants())
            .First(part => part.Name == MissionsButtonName).Require<Button>();
        return new(window, button, button.Owner.RequireChild(MissionsBadgeName),
            Plates.Button(MissionsIdle), Plates.Button(ButtonStyle.Primary));
    }

    /// <summary>The gift that opens the bonus window, titled with a countdown on the sequence's last day.</summary>
    private static UiRect BonusIcon()
    {
        var gift = Ui.IconButton("Rewards", Icons.Gift, OpenBonus, ButtonStyle.Premium, 210);
        var title = Ui.Text("REWARDS", 50).Outlined(7).Within(300).CenteredAt(Anchor.Bottom, 0, -14);
        var glow = Ui.Glow(330, Palette.Violet.WithAlpha(0.6f));
        // The icon alone is turned by the wobble below, so the plate and the caption stay level.
        var giftIcon = gift.Owner.RequireChild("Icon");
        // The glow comes first and so lies behind the gift. It is 330 wide in a box of 210, so it
        // spills 60 past each side without widening the button's place in the column.
        var icon = Ui.Box(210, 210, glow, gift.With(title)).Named("Bonus");
        // The wobble clip runs t from 0 to 1 in 2.4 seconds and loops, so the gift shakes for 0.8
        // seconds and rests for 1.6. At t = 1/12 the sine is 1 and the fade 0.75, which turns the
        // icon 6 degrees; at t = 1/4 it is at -2.
        icon.Owner.Add(new DailyBonusIcon
        {
            _openDailyBonus = gift,
            _titleMain = title,
            _gemGlows = [glow.Clips(new Clip("Glow", 1.3f) { Loops = true, RealTime = true }
                .Scale(glow.Owner, 0.85f, 1.1f, Ease.ThereAndBack))],
            _animatorGiftIcon = gift.Clips(new Clip("Wobble", 2.4f) { Loops = true, RealTime = true }.Float(
                t => giftIcon.LocalEulerAngles = new Vector3(0, 0, Wobble(t)), 0, 1)),
            _animatorGiftTitle = title.Clips(UiClips.Bump(DailyBonusIcon.TitleScrollClip, title, 1.1f)),
        });
        return icon;
    }

    // A shake in the first third of the loop, then rest.
    private static float Wobble(float t) => MathF.Sin(t * MathF.Tau * 3) * 8 * MathF.Max(0, 1 - t * 3);

    private static void OpenBonus()
    {
        // The pattern fails on null as well as on an open window, so the press does nothing when
        // there is no reward service or the bonus already shows.
        if (Menu.CanUseBattons() && Find.ByType<DailyRewardService>() is { IsOpen: false } daily)
            daily.TryShowBonus();
    }

    /// <summary>
    /// Without a piggy bank button to find, the press does nothing.
    /// </summary>
    private static void OpenPiggyBank() => Find.ByType<PiggyBankButton>()?.OpenPiggyBank();

    private static void OpenShop(bool isTicketShop)
    {
        // Serves both the top bar, which passes its own flag, and the side button, which passes
        // false. A press while the menu's buttons may not be used is dropped, not kept for later.
        if (Menu.CanUseBattons())
            Menu.ShopPanel.Show(isTicketShop);
    }
}
