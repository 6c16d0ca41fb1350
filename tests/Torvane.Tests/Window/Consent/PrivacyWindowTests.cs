/*
 * Walks the consent screens, the tracking popups and the cross-promotion panel with clicks, and
 * checks both their layout and what they leave behind: recorded links, consent results, reports
 * and preferences. The outside world is replaced at its edges: a recording browser takes the
 * links, a loopback backend serves the configuration, and the promotion's answer and clip are
 * handed over directly. OpenSettings and ScrollTo reach options of the debug panel, so the tests
 * that use them run with the debug switch on. The popup test is driven by the Variants table, one
 * popup for each row.
 */
using System.Text.Json;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using static Torvane.Tests.OptinSets;

namespace Torvane.Tests;

/// <summary>The SDK's privacy screens, the tracking popups and the cross-promotion, in the real window.</summary>
public sealed class PrivacyWindowTests
{
    /// <summary>
    /// Goes into the settings as privacy_site and comes back as the start of the link that the
    /// delete screen must open.
    /// </summary>
    private const string Site = "https://privacy.example.com";

    [Fact]
    public void The_debug_panels_privacy_option_leads_through_every_screen()
    {
        // Declared outside Play.Game, so the home is disposed of only after the game that uses it
        // has ended.
        using var home = new TestHome().WithSettings(("privacy_site", Site));
        Play.Game(game =>
    {
        var browser = RecordingBrowser.Install();
        game.OpenMenu();
        OpenSettings(game);
        game.CheckScreen("gdpr-settings-off");
        game.Click("DELETE MY DATA");
        // The screen must also stop game time, which is what a scale of 0 means.
        Assert.True(GDPRUI.Showing && GameTime.Scale == 0);
        game.CheckScreen("gdpr-delete");
        game.ClickAt(LinkClicks.PlaceOf(GDPRUI.Instance.DeletePanel.DescText));
        Assert.Equal([Site + "/request"], browser.Opened);
        game.Click("BACK");
        Assert.False(GDPRUI.Showing);

        game.Click("LEARN MORE");
        game.CheckScreen("gdpr-learn-more");
        game.Click("CHOOSE MYSELF");
        game.CheckScreen("gdpr-first-consent");
        game.Click("BACK");
        Assert.False(game.Shows("YOUR CHOICES"));
        OpenSettings(game);
        game.Click("LEARN MORE");
        game.Click("PRIVACY SETTINGS");
        Assert.True(GDPRUI.Showing);
        // All three boxes are ticked before START; the ads box is the one that the AdsConsent
        // check below relies on.
        game.Click("I have read and accept the privacy policy");
        game.Click("Show me ads that suit my interests");
        game.Click("I am 16 or older and let the game count how it is played");
        game.CheckScreen("gdpr-initial");
        game.Click("START");
        Assert.False(GDPRUI.Showing);
        Assert.True(GDPR.Instance.SessionConsentResult!.AdsConsent);

        // With consent given, the same option now leads to the other settings panel, the one where
        // consent can be withdrawn.
        OpenSettings(game);
        game.CheckScreen("gdpr-settings-on");
        game.ClickAt(LinkClicks.PlaceOf(GDPRUI.Instance.SettingsPanelOn.DescText));
        game.Click(UISettingsPanelGDPROn.SaveText);
        game.CheckScreen("gdpr-warning");
        game.Click("YES, I AM SURE");
        Assert.True(GDPRUI.Showing);
        game.CheckScreen("gdpr-did-not-share");
        game.Click("CONFIRM");
        game.Seconds(0.5f);
        game.CheckScreen("gdpr-support-banner");
        // Both must be false: the consent is withdrawn, and the support banner still on screen
        // does not count as GDPRUI showing.
        Assert.False(GDPR.Instance.SessionConsentResult!.AdsConsent || GDPRUI.Showing);
        game.Click("CloseBanner");
        Assert.False(game.Shows(UISupportBannerGDPR.DefaultText));
    }, PlayOptions.InWindow with { Debug = true, Home = home });
    }

    [Fact]
    public void Each_drawn_popup_opens_from_a_won_level_and_reports_its_answer() => Play.Game(game =>
    {
        var backend = new LoopbackBackend().ServeConfiguration();
        backend.Answer("Get", new Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config
        {
            Game = new() { Values = { ["optin_where"] = "1" } }, // at the session's start, and after any level
            Optin = Of(1),
        });
        // The config crosses a socket while the boot waits for it, and its deadline counts game time: boot at the
        // pace of real time, or a busy machine lets the frames run past that deadline before the answer comes.
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Frames();
        // The boot either leaves scene 0 by itself or stops at the Accept button, so the wait ends
        // on whichever comes first and the click is made only in the second case.
        game.UntilInRealTime(() => SceneLoader.ActiveIndex != 0 || game.CanClick("Accept"));
        if (SceneLoader.ActiveIndex == 0)
            game.Click("Accept");
        game.UntilInRealTime(() => SceneLoader.ActiveIndex != 0);
        game.Seconds(1);
        game.PassDailyBonus();
        game.Until(() => IDFAOptinUI.Instance is not null);
        game.UntilInRealTime(() => game.Shows("HELP \"Torvane\" GROW")); // the session's start opens it
        // The loop rewrites this one configuration in place for each variant, so the backend need
        // not answer again. Extras are cleared first, or they would pile up from one popup to the
        // next.
        var config = IDFAOptin.Instance.Data!.Configs[1];
        var answers = 0;
        foreach (var (type, extras, taps, answer) in Variants)
        {
            config.PopupType = type;
            config.Data.Extras.Clear();
            config.Data.Extras.Add(extras);
            IDFAOptinUI.Instance!.DisableAll(); // the flow waits for a system prompt after each answer: let it go
            Zorp.Instance.OnLevelWin(2);
            game.Seconds(1.5f);
            game.CheckScreen($"optin-popup-{type}");
            // This popup has a switch of its own, which is set before the answer is given.
            if (type == 9)
                game.Click("PrivacySwitch");
            for (var tap = 0; tap < taps; tap++)
                game.Click(answer);
            game.Seconds(3);
            // The reports add up over the whole test, one for each popup and not for each tap.
            // Type 12 is the seventh variant: eight taps have been made by then, but seven reports
            // are expected.
            Assert.Equal(++answers, game.Reports("warmup_click").Count);
            Assert.False(game.Shows("HELP \"Torvane\" GROW"));
        }

        // Written by hand so that Clear is sure to have an answer to remove.
        Preferences.SetInt("IDFAOptinResponse", 1);
        game.Press(Key.F1);
        ScrollTo(game, "Clear");
        game.Click("Clear");
        Assert.False(Preferences.Has("IDFAOptinResponse") || Preferences.Has(Test + "_shown_amount"));
    }, PlayOptions.InWindow with { Debug = true });

    [Fact]
    public void The_cross_promotion_panel_plays_its_clip() => Play.Game(game =>
    {
        RecordingBrowser.Install();
        game.OpenMenu();
        var promo = ZorpCrossPromo.Instance;
        promo.OnGetCrossPromotionResponse([new GetCrossPromotionResponse
        {
            GameId = "g7", Url = "https://cdn.example/clip.gif", Text = "DRIFT THROUGH THE CLOUDS",
            ButtonText = "PLAY FREE", AndroidBundleId = "com.quorlin.g7",
        }]);
        // The clip is made on the spot and passed to the download's callback, so the panel has
        // eight frames to play without fetching the address above.
        promo.OnVideoDownloadComplete(ClipFile.Clouds(320, 180, frames: 8));
        Preferences.SetText(Constants.CrossPromotionData, JsonSerializer.Serialize(promo.Game));
        CrossPromotionPanel.Instance.Show();
        game.Seconds(1);
        game.CheckScreen("cross-promotion");
        game.Click("PLAY FREE");
        Assert.Single(game.Reports("cross_promo_click"));
    }, PlayOptions.InWindow);

    /// <summary>
    /// Taps must agree with the extras: types 15 and 16 carry a tap_count of 2 and are therefore
    /// clicked twice. A new row also needs its answer's text to be clickable in that popup.
    /// </summary>
    private static IEnumerable<(long Type, DataExtra[] Extras, int Taps, string Answer)> Variants =>
    [
        (1, [Extra("emoji"), Extra("highlighted_yes"), Extra("arrows_left_right"), Extra("x_button")], 1, Yes),
        (2, [Extra("hand_gif"), Extra("confetti_particle"), Extra("x_button")], 1, Yes),
        (6, [Extra("more_info_transition", text: "Tracking lets partners show you ads that suit you.")], 1, Yes),
        (9, [], 1, Yes),
        (10, [Extra("emoji")], 1, No),
        (11, [], 1, No),
        (12, [Extra("multiple", 1, 2)], 2, Yes),
        (13, [], 1, Yes),
        (14, [Extra("emoji")], 1, No),
        (15, [Extra("hand_gif"), Extra("diamond_icon"), Extra("progress_amount", 50), Extra("tap_count", 2)], 2, Yes),
        (16, [Extra("hand_gif"), Extra("progress_amount", 50), Extra("tap_count", 2)], 2, Yes),
        (18, [Extra("warning_icon"), Extra("more_info_transition", text: "More about it.")], 1, Yes),
        (19, [Extra("games_icon")], 1, Yes),
    ];

    /// <summary>
    /// F1 toggles the debug panel: the first press opens it to reach the option, the second closes
    /// it so that it does not cover the settings.
    /// </summary>
    private static void OpenSettings(Playtest game)
    {
        game.Press(Key.F1);
        ScrollTo(game, "ShowGDPRSettings");
        game.Click("ShowGDPRSettings");
        game.Press(Key.F1);
        game.Seconds(0.5f);
    }

    /// <summary>
    /// Expects the panel to be open already. It scrolls from the middle of the screen until the
    /// option can be clicked, giving up after 40 steps, about 8.5 seconds with the first pause. It
    /// does not report giving up, so a missing option shows only in what the caller does next.
    /// </summary>
    private static void ScrollTo(Playtest game, string option)
    {
        game.Seconds(0.5f);
        for (var step = 0; step < 40 && !game.CanClick(option); step++)
        {
            Controls.QueuePointer(Canvas.ScreenSize / 2);
            Controls.QueueScroll(-2);
            game.Seconds(0.2f);
        }
    }
}
