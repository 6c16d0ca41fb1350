namespace Torvane.Content.Screens.Lobby;

/// <summary>The menu's canvas: the main panel, and the windows that open over it.</summary>
internal static class MainScreen
{
    private static MainPanel Menu => Find.Require<MainPanel>();

    /// <param name="views">The lobby's and the garage's own controls, which lie under everything else.</param>
    public static Canvas Build(
        IEnumerable<Component> views, SceneObject garageCamera, SceneObject loaderCamera, LevelLoader loader)
    {
        var top = new TopBar(OpenShop, () => Menu.SettingsBtn(SettingsAction.Open));
        var shop = ShopWindow.Build(out var freeGems, out var freeTicket);

        // The bar lies over the shop, so that the player sees the balance change.
        var panel = Ui.Screen("MainPanel", [.. views, shop, top.Counters]);
        panel.Clips(
            UiClips.FadeIn(MainPanel.ShowClip, panel).Slide(top.Counters, new(0, TopBar.Height), Vector2.Zero),
            UiClips.New(MainPanel.HideClip, UiClips.HideSeconds).FadeGroup(panel, 1, 0));

        var canvas = Ui.Canvas("Canvas", 0,
            panel,
            ModeBanners.Build(),
            RaceTypeWindow.Build(),
            SettingsWindow.Build().As(out var settings),
            NameWindow.Build().As(out var nameWindow),
            RhdWindow.Build().As(out var rhd),
            Notices.AdMessage().As(out var adMessage),
            Ui.Cover(UiGradient.Flat(Color.Clear)).Named("Blocker").Hidden().As(out var blocker),
            LoadingScreens.Fader().As(out var fader));
        canvas.Owner.Add(new RateUsPanelWaiter
        {
            _needToBeClosedList = [shop.Owner, settings.Owner, nameWindow.Owner, rhd.Owner, adMessage.Owner],
        });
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
        });
        return canvas;
    }

    /// <summary>The lobby's column of side buttons, under the top bar at the right.</summary>
    public static UiRect SideButtons() => RightField.Build(OpenShop);

    private static void OpenShop(bool isTicketShop)
    {
        if (Menu.CanUseBattons())
            Menu.ShopPanel.Show(isTicketShop);
    }
}
