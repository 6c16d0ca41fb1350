namespace Torvane.Tests;

/// <summary>The SDK's own privacy screens, worked through their buttons, and the answer that they hand on.</summary>
public sealed class PrivacyScreenTests
{
    private const string Site = "https://privacy.example.com";

    private const string PrivacyRow = "I have read and accept the privacy policy";
    private const string AgeRow = "I am 16 or older and let the game count how it is played";

    private static GDPRUI Screens => GDPRUI.Instance;

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, true)]
    public void Start_answers_once_the_privacy_and_the_age_switches_are_on(
        bool privacy, bool ads, bool age, bool canStart)
    {
        using var home = SiteHome();
        Play.Engine(game =>
        {
            game.StartSdk();
            Screens.ActivateInitialScreen();
            game.Frames(2);
            foreach (var (isOn, row) in new[] { (privacy, PrivacyRow), (ads, "Show me ads that suit my interests"),
                     (age, AgeRow) })
            {
                if (isOn)
                    game.Click(row);
            }

            Assert.Equal(canStart, Screens.InitialScreen.StartButton.Interactable);
        }, home.Options);
    }

    [Fact]
    public void Refusing_ads_leads_through_the_warning_to_a_refusal_and_the_support_banner()
    {
        using var home = SiteHome();
        Play.Engine(game =>
        {
            game.StartSdk();
            SessionConsentResult? handed = null;
            GDPR.Instance.Start("", result => handed = result);
            Screens.ActivateInitialScreen();
            game.Frames(2);
            Assert.True(GDPRUI.Showing && GameTime.Scale == 0 && !CarControl.ManageTimeScale);
            Assert.True(game.Shows("GAME PAUSED WHILE YOU CHOOSE") && game.Shows("WELCOME TO Torvane"));
            game.Click(PrivacyRow);
            game.Click(AgeRow);
            game.Click("START");
            game.CheckScreen();

            Assert.True(game.Shows("ARE YOU SURE?"));
            Assert.False(GDPRUI.Showing); // the warning lets the game run
            game.Click("YES, I AM SURE");
            Assert.True(game.Shows("YOU SHARE NO DATA") && GDPRUI.Showing);
            game.Click("CONFIRM");

            Assert.Equal(new SessionConsentResult(true, false), handed);
            Assert.True(Screens.SupportBanner.Owner.ActiveSelf); // for the screens that have room for it to show
            Assert.False(GDPRUI.Showing || game.Shows("YOU SHARE NO DATA") || game.Shows("GAME PAUSED"));
            Assert.Equal((1f, true), (GameTime.Scale, CarControl.ManageTimeScale));
        }, home.Options);
    }

    [Fact]
    public void The_settings_follow_the_answer_and_a_link_turns_the_sharing_panel_into_a_way_to_stop()
    {
        using var home = SiteHome();
        Play.Engine(game =>
        {
            game.StartSdk();
            Screens.ActivateSettingsPanel();
            game.Frames(2);
            Assert.True(Screens.SettingsPanelOff.Owner.ActiveSelf);
            game.Click("Share data for personalised ads");
            game.Click("SAVE MY CHOICE");
            Assert.Equal(new SessionConsentResult(true, true), GDPR.Instance.SessionConsentResult);
            Assert.False(Screens.SettingsPanelOff.Owner.ActiveSelf);

            SessionConsentResult? late = null;
            GDPR.Instance.Start("", result => late = result);
            Assert.True(late!.AdsConsent);

            Screens.ActivateSettingsPanel();
            game.Frames(2);
            game.Click("CLOSE");
            Assert.False(Screens.SettingsPanelOn.Owner.ActiveSelf || Screens.WarningScreen.Owner.ActiveSelf);

            Screens.ActivateSettingsPanel();
            game.Frames(2);
            ClickLink(game, Screens.SettingsPanelOn.DescText);
            Assert.True(game.Shows(UISettingsPanelGDPROn.StopSharingText));
            game.Click(UISettingsPanelGDPROn.SaveText);
            Assert.True(Screens.WarningScreen.Owner.ActiveSelf);
        }, home.Options);
    }

    [Fact]
    public void A_stored_record_replaces_the_texts_that_it_has_and_its_links_open_only_web_pages()
    {
        using var home = SiteHome();
        Play.Engine(game =>
        {
            game.StartSdk();
            var browser = RecordingBrowser.Install();
            const string Links =
            "<link=javascript:x>bad</link> <link=file:///etc>worse</link> <link=https://x.ex/y>good</link>";
            Preferences.SetText(Constants.GDPRPrefKey, $$"""
            {"InitialTextTitle": "Hello from [REPLACE_GAME_NAME]", "initialtextdesc": "One\\ntwo",
             "INITIAL_TEXT_ANALYTICS": "", "bannerDesc": "", "DeleteTitle": "ERASE",
             "DeleteDesc": "{{Links}}",
             "PrivacyDesc": "Sharing. <link=a>Stop</link>", "PrivacyDesc2": "Really?",
             "PrivacyButtonSecondPhase": "SURE", "WarningTitle": "האם אתה בטוח?"}
            """);
            Screens.ActivateInitialScreen();
            game.Frames(2);
            var initial = Screens.InitialScreen;
            Assert.Equal(("Hello from Torvane", "One\ntwo"), (initial.TitleText.Text, initial.DescText.Text));
            Assert.StartsWith("I am 16 or older", initial.RowAnalyticsText.Text);

            Screens.ActivateDeleteScreen();
            game.Frames(2);
            Assert.True(game.Shows("ERASE") && GDPRUI.Showing);
            foreach (var word in (string[])["bad", "worse", "good"])
                ClickLink(game, Screens.DeletePanel.DescText, word);
            Assert.Equal(["https://x.ex/y"], browser.Opened);
            game.Click("BACK");
            Assert.False(GDPRUI.Showing);

            GDPR.Instance.GiveConsent(true);
            Screens.ActivateSettingsPanel();
            game.Frames(2);
            ClickLink(game, Screens.SettingsPanelOn.DescText);
            Assert.Equal(("Sharing. Stop\n\n\nReally?", "SURE"),
                (Screens.SettingsPanelOn.DescText.PlainText, Screens.SettingsPanelOn.ButtonText.Text));

            Screens.ActivateSupportBanner();
            game.Frames(2);
            Assert.Equal(UISupportBannerGDPR.DefaultText, Screens.SupportBanner.Text.Text);
        }, home.Options);
    }

    [Fact]
    public void The_learn_more_panel_leads_to_the_players_own_choice_and_back_to_the_start()
    {
        using var home = SiteHome();
        Play.Engine(game =>
        {
            game.StartSdk();
            var browser = RecordingBrowser.Install();
            Screens.ActivateInitialScreen();
            game.Frames(2);
            game.Click("PRIVACY POLICY");
            game.Click("LEARN MORE");
            Assert.True(game.Shows("Torvane AND YOUR DATA"));
            game.Click("PrivacySite");
            game.Click("CHOOSE MYSELF");
            game.Click("Personalised ads");
            game.Click("SAVE");
            var warning = Screens.WarningScreen;
            Assert.Equal((true, false, true),
                (warning.AdConsentGiven, warning.AnalyticConsentGiven, warning.IsForFirstConsent));
            game.Click("BACK TO SETTINGS");
            Assert.True(Screens.SettingsPanelOff.Owner.ActiveSelf);
            Assert.Equal([Site + "/privacy", Site], browser.Opened);
        }, home.Options);
    }

    [Fact]
    public void The_support_banner_hides_nothing_of_the_game_and_waits_in_the_lobby_s_free_band() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Press(Key.F1);
        game.Seconds(0.5f);
        var debugClose = Find.ByName("Debugging")!.SelfAndDescendants().First(part => part.Name == "Close")
            .Require<UiControl>();
        Screens.ActivateSettingsPanel(); // as the panel's GDPR option opens it
        game.Frames(2);
        game.Click("SAVE MY CHOICE");
        game.Click("YES, I AM SURE");
        game.Click("CONFIRM");
        Assert.True(game.Shows(UISupportBannerGDPR.DefaultText));
        AssertTheBannerHidesNothing("under the debug panel");
        game.Click(debugClose);
        game.Until(() => !debugClose.Owner.ActiveInHierarchy);

        // In the lobby it lies where none of the lobby's words are, and takes presses only on its two buttons.
        AssertTheBannerHidesNothing("in the lobby");
        var strip = Screens.SupportBanner.Owner.Require<UiRect>().CanvasArea;
        Assert.Empty(ShownGraphic.All().Where(shown => shown is { IsSeen: true, Graphic: Label { Text.Length: > 0 } }
                && !shown.Graphic.Owner.IsWithin(Screens.Owner) && !shown.Area.Intersect(strip).IsEmpty)
            .Select(shown => ((Label)shown.Graphic).Text));
        Assert.True(game.CanClick("PRIVACY") && game.CanClick("CloseBanner"));
        var text = Screens.SupportBanner.Text.Rect.CanvasArea.Center;
        Assert.False(HitTest.At(text)?.Owner.IsWithin(Screens.SupportBanner.Owner) ?? false);

        // A window over the lobby dims it with the rest.
        game.Click("Missions");
        game.Seconds(1);
        Assert.Contains(Playtest.Covering(Screens.SupportBanner.Text),
            path => path.EndsWith("/Backdrop", StringComparison.Ordinal));
        game.Press(Key.Escape);
        game.Seconds(1);

        // The classic stand, a run and its end window have no room for it: it keeps out of their way.
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1.5f);
        game.Click("GARAGE");
        game.Seconds(1.5f);
        AssertTheBannerHidesNothing("on the classic stand");
        AssertTheBannerIsOutOfSight("on the classic stand");
        Assert.True(game.CanClick("MENU"));
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        game.Seconds(2);
        AssertTheBannerHidesNothing("on the endless road");
        AssertTheBannerIsOutOfSight("on the endless road");
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        AssertTheBannerHidesNothing("over the endless end window");
        AssertTheBannerIsOutOfSight("over the endless end window");

        // Back in the lobby it is there again, and leads to the privacy settings.
        game.Click("MENU");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        game.PassDailyBonus();
        game.Click("PRIVACY");
        Assert.True(game.Shows("You share no data for personalised ads"));
        Assert.False(Screens.SupportBanner.Owner.ActiveSelf);
    }, new PlayOptions { Debug = true });

    /// <summary>
    /// Fails on any part of the support banner that is seen, as over the road, which no graphic of the screens is
    /// there to show.
    /// </summary>
    private static void AssertTheBannerIsOutOfSight(string where)
    {
        var banner = Screens.SupportBanner.Owner;
        var seen = ShownGraphic.All().Where(one => one.IsSeen && one.Graphic.Owner.IsWithin(banner))
            .Select(one => one.Graphic.Owner.Path).ToList();
        Assert.True(seen.Count == 0, $"The support banner shows {where}: {string.Join(", ", seen)}");
    }

    /// <summary>Fails on anything of the game's that a part of the support banner is drawn over.</summary>
    private static void AssertTheBannerHidesNothing(string where)
    {
        var shown = ShownGraphic.All().Where(one => one.IsSeen).ToList();
        var banner = Screens.SupportBanner.Owner;
        var hidden = shown.SelectMany((under, at) => shown.Skip(at + 1)
                .Where(over => over.Graphic.Owner.IsWithin(banner) && !under.Graphic.Owner.IsWithin(Screens.Owner)
                    && !Seen(over).Intersect(Seen(under)).IsEmpty)
                .Select(_ => under.Graphic.Owner.Path))
            .Distinct();
        Assert.True(!hidden.Any(), $"The support banner {where} lies over {string.Join(", ", hidden)}");

        static UiArea Seen(ShownGraphic shown) => shown.Area.Intersect(shown.Clip);
    }

    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("privacy.example.com/x", false)]
    [InlineData(Site + "/x", true)]
    public void A_link_label_opens_its_text_only_when_that_is_a_web_address(string text, bool isOpened) =>
        Play.Engine(game =>
    {
        var browser = RecordingBrowser.Install();
        var label = Ui.Text(text, 40);
        var link = label.Owner.Add(new UILinkText { _text = label });
        link.OnLinkClicked();
        Assert.Equal(isOpened ? [text] : [], browser.Opened);
    });

    private static TestHome SiteHome() => new TestHome().WithSettings(("privacy_site", Site));

    private static void ClickLink(Playtest game, Label label, string? word = null)
    {
        game.ClickAt(LinkClicks.PlaceOf(label, word));
        game.Frames(2);
    }
}
