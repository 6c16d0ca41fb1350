using static Torvane.Tests.OptinSets;

namespace Torvane.Tests;

/// <summary>The tracking opt-in: when its test may show, each popup through its buttons, and what it reports.</summary>
public sealed class OptinTests
{
    private static IDFAOptinUI Controller => IDFAOptinUI.Instance!;

    [Theory]
    [InlineData(1, Yes, 1)]
    [InlineData(2, No, 0)]
    [InlineData(6, Yes, 1)]
    [InlineData(9, Yes, 1)]
    [InlineData(10, No, 0)]
    [InlineData(11, Yes, 0)] // without steps either button closes it as a no
    [InlineData(12, Yes, 1)]
    [InlineData(13, Yes, 1)]
    [InlineData(14, No, 0)]
    [InlineData(15, Yes, 1)]
    [InlineData(16, Yes, 1)]
    [InlineData(18, No, 0)]
    [InlineData(19, Yes, 1)]
    public void A_won_level_opens_the_popup_and_its_answer_closes_it_and_is_reported(
        int popupType, string button, int option) => Play.Engine(game =>
    {
        game.StartWith(Of(popupType, extras: Extra(IDFAOptinConstants.TapCount, order: 1)));
        Zorp.Instance.OnLevelWin(1);
        game.Frames(2);
        Assert.False(Controller.IsShowing());

        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        Assert.True(Controller.IsShowing() && IDFAOptin.Instance.IsShowing());
        Assert.True(game.Shows("HELP \"Torvane\" GROW"));
        game.CheckScreen();
        if (popupType == 9)
            game.Click("PrivacySwitch");
        game.Click(button);
        game.Seconds(3); // an answer may end with an effect

        Assert.False(game.Shows("HELP \"Torvane\" GROW")); // closed at once: no system prompt follows here
        var impression = Assert.Single(game.Reports("warmup_impression"));
        const string place = "\"shown_at\":\"Level1\",\"is_lat\":1,\"shown_times\":1,\"progress\":0}";
        Assert.Equal($"{{\"test_id\":\"{Test}\",\"existing_test_id\":\"\",\"original_test_id\":\"original\",{place}",
            impression.Parameters);
        Assert.Equal($"{option}", Assert.Single(game.Reports("warmup_click"))["option"]);
        Assert.True(Controller.IsShowing()); // the flow waits for a prompt that never comes
        Zorp.Instance.OnLevelWin(2);
        Assert.Single(game.Reports("warmup_impression"));
    });

    [Fact]
    public void At_session_start_the_popup_opens_with_its_canvas_and_any_level_may_open_it_again() =>
        Play.Engine(game =>
    {
        game.StartWith(Of(13), where: 1);
        game.Seconds(1);
        Assert.True(game.Shows("HELP \"Torvane\" GROW"));
        Assert.Equal("SessionStart", Assert.Single(game.Reports("warmup_impression"))["shown_at"]);
        game.Click(Yes);
        Controller.DisableAll(); // as the banner's close does: the test may show again
        Zorp.Instance.OnLevelLose(7);
        game.Seconds(1);
        Assert.True(game.Shows("HELP \"Torvane\" GROW"));
        Assert.Equal(2, game.Reports("warmup_impression").Count);
    });

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(17)]
    [InlineData(20)]
    public void A_popup_that_this_platform_does_not_draw_still_counts_its_show(int popupType) => Play.Engine(game =>
    {
        game.StartWith(Of(popupType));
        Zorp.Instance.OnLevelWin(2);
        game.Frames(2);

        Assert.True(Controller.IsShowing());
        Assert.Equal(1, Controller.GetShownAmount());
        Assert.Equal(popupType is 20 or 8 ? 1 : 0, game.Reports("optin_impression").Count);
        Assert.Equal(popupType is 20 ? 0 : 1, game.Reports("warmup_impression").Count);
        Assert.Equal(popupType == 8, Controller.IsOptinShowed());
        Assert.DoesNotContain(Controller.Owner.Children, popup => popup.ActiveSelf);
    });

    [Fact]
    public void Once_ends_the_test_at_its_second_chance_and_a_limit_only_waits() => Play.Engine(game =>
    {
        game.StartWith(Of(13, "once"));
        Zorp.Instance.OnLevelWin(2);
        game.Click(Yes);
        Controller.DisableAll(); // as the banner's close would
        Zorp.Instance.OnLevelWin(3);
        game.Frames(2);
        Assert.Null(IDFAOptinUI.Instance);
        Assert.Equal(1, game.CountLines("Already showed 14_79_3 once. Skipping"));
        Assert.Equal("", IDFAOptinUI.GetCurrentTestIdentifier());
    });

    [Fact]
    public void Every_level_until_three_stops_showing_at_three_shows_and_keeps_the_controller() => Play.Engine(game =>
    {
        Preferences.SetInt(Test + "_shown_amount", 3);
        Preferences.SetInt(Test + "_shown", 1);
        game.StartWith(Of(13, "every_level_until_3"));
        // The test was shown before, so the win makes an attempt, and the limit keeps the popup shut.
        Assert.True(IDFAOptinUI.OnLevelWin(3));
        Assert.False(Controller.IsShowing());
        Assert.Equal(1, game.CountLines("Reached the maximum amount of shows for this test 14_79_3"));
        Assert.NotNull(IDFAOptinUI.Instance);
    });

    [Fact]
    public void A_stored_answer_or_an_unknown_test_ends_the_opt_in_for_this_run() => Play.Engine(game =>
    {
        Preferences.SetInt("IDFAOptinResponse", 1);
        game.StartWith(Of(1));
        Zorp.Instance.OnLevelWin(2);
        game.Frames(2);
        Assert.Null(IDFAOptinUI.Instance);
        Assert.Equal(1, game.CountLines("This user already answered the optin"));
        Assert.Empty(game.Reports("warmup_impression"));
    });

    [Fact]
    public void The_first_popup_steps_through_its_texts_by_their_order() => Play.Engine(
        game =>
        {
            var set = Of(1, extras:
            [
                Extra(IDFAOptinConstants.Multiple, order: 3, textId: 4),
                Extra(IDFAOptinConstants.Multiple, order: 1, textId: 2),
                Extra(IDFAOptinConstants.Multiple, order: 2, textId: 3),
            ]);
            set.Configs[1].Data.Buttons.RemoveAt(1);
            game.StartWith(set);
            Zorp.Instance.OnLevelWin(2);
            game.Seconds(1);
            Assert.False(game.CanClick(No));

            var popup = Controller.Type1;
            foreach (var title in (string[])["STEP ONE", "STEP TWO", "STEP THREE"])
            {
                game.Click(Yes);
                game.Seconds(0.5f);
                Assert.Equal(title, popup.TitleText.Text);
                Assert.Empty(game.Reports("warmup_click"));
            }

            game.Click(Yes);
            Assert.Single(game.Reports("warmup_click"));
        });

    [Fact]
    public void The_cow_key_puts_its_icon_in_place_of_the_text() => Play.Engine(game =>
    {
        var set = Of(1);
        set.Texts[0].Desc = "$ICON_COW";
        game.StartWith(set);
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        var popup = Controller.Type1;
        Assert.True(popup.QuestionIcon.Owner.ActiveSelf && !popup.DescText.Owner.ActiveSelf);
        Assert.Equal(-170, popup.TitleText.Rect.AnchoredPosition.Y);
    });

    [Fact]
    public void A_question_flow_shows_two_buttons_a_page() => Play.Engine(game =>
    {
        var set = Of(1, extras:
        [
            Extra(IDFAOptinConstants.MultipleQuestion, order: 1, textId: 2),
            Extra(IDFAOptinConstants.MultipleQuestion, order: 2, textId: 3),
        ]);
        set.Configs[1].Data.Buttons.Add([Button(1, "YES 2"), Button(0, "NO 2"), Button(1, "YES 3"), Button(0, "NO 3")]);
        game.StartWith(set);
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        game.Click(Yes);
        game.Seconds(0.5f);
        Assert.True(game.Shows("YES 2") && game.Shows("NO 2") && game.Shows("STEP ONE"));
    });

    [Fact]
    public void Taps_fill_the_bar_to_a_hundred_percent_and_a_draining_bar_empties() => Play.Engine(game =>
    {
        game.StartWith(Of(15, extras:
            [Extra(IDFAOptinConstants.ProgressAmount, order: 25), Extra(IDFAOptinConstants.TapCount, order: 4)]));
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        var popup = Controller.Type11;
        for (var tap = 1; tap <= 3; tap++)
            game.Click(Yes);
        Assert.Equal("75%", popup.ProgressBarText.Text);
        Assert.Empty(game.Reports("warmup_click"));
        game.Click(Yes);
        Assert.Equal("100%", popup.ProgressBarText.Text);
        Assert.Equal("1", Assert.Single(game.Reports("warmup_click"))["option"]);
        Assert.False(popup.Owner.ActiveSelf);
    });

    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    public void A_bar_whose_config_names_no_tap_count_lets_the_player_go_at_the_first_tap(int popupType) =>
        Play.Engine(game =>
    {
        game.StartWith(Of(popupType, extras: Extra(IDFAOptinConstants.ProgressAmount, order: 25)));
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        game.Click(Yes);
        Assert.Equal("1", Assert.Single(game.Reports("warmup_click"))["option"]);
        Assert.False(game.Shows("HELP \"Torvane\" GROW"));
    });

    [Theory]
    [InlineData(4, "SURE?", "LATER")] // the first no switches to the third and fourth buttons
    [InlineData(2, Yes, No)] // without them the no closes the popup
    public void The_button_switch_takes_the_third_and_fourth_buttons_where_there_are_any(
        int buttons, string yesLabel, string noLabel) => Play.Engine(game =>
    {
        var set = Of(1, extras: Extra(IDFAOptinConstants.MultipleSwitch));
        if (buttons == 4)
            set.Configs[1].Data.Buttons.Add([Button(0, "LATER"), Button(1, "SURE?")]);
        game.StartWith(set);
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        game.Click(No);
        var popup = Controller.Type1;
        Assert.Equal((yesLabel, noLabel), (popup.YesButton.Text, popup.NoButton.Text));
        Assert.Equal(buttons == 4 ? 0 : 1, game.Reports("warmup_click").Count);
    });

    [Fact]
    public void A_draining_bar_loses_eleven_hundredths_a_second_and_stops_at_empty() => Play.Engine(game =>
    {
        game.StartWith(Of(16, extras:
        [
            Extra(IDFAOptinConstants.ProgressAmount, order: 50), Extra(IDFAOptinConstants.TapCount, order: 9),
            Extra(IDFAOptinConstants.KillProgress),
        ]));
        Zorp.Instance.OnLevelWin(2);
        game.Seconds(1);
        game.Click(Yes);
        var popup = Controller.Type12;
        game.Seconds(1);
        Assert.InRange(popup.Progress, 0.37f, 0.40f);
        game.Seconds(4);
        Assert.Equal(0, popup.Progress);
    });

    [Fact]
    public void Extras_count_only_while_the_main_text_exists() => Play.Engine(game =>
    {
        game.StartWith(Of(2, extras: [Extra(IDFAOptinConstants.Hand), Extra("no_such_extra")]));
        Assert.Equal([Extras.Hand], Controller.GetExtras());
        IDFAOptin.Instance.Data!.Texts.RemoveAt(0);
        Assert.Empty(Controller.GetExtras());
    });
}
