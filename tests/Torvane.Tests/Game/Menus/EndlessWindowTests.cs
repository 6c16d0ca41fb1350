/*
 * Plays the endless mode's lobby button, its window and its list of records in a running game. The
 * tests of the button and the window store a progress before the menu opens and then press or pull
 * the button. The tests of the list go round the button: OpenList shows the window itself and
 * fills the list with made-up rows, so ranks and scroll values are known in advance. Tickets are
 * the gold currency of PlayerStats, which the start button follows and a run spends.
 */
namespace Torvane.Tests;

/// <summary>The lobby's endless button and window: the introduction, the group around the player, the start.</summary>
public sealed class EndlessWindowTests
{
    [Fact]
    public void The_window_introduces_a_new_player_then_lists_the_group_around_him_and_starts_a_run_for_a_ticket() =>
        Play.Game(game =>
        {
            // Stored before the menu opens, so that the lobby comes up with this progress and the
            // endless button enabled.
            Preferences.SetInt("Progress", 10);
            game.OpenMenu();
            PlayerStats.Instance.ChangeNickName("Finn");
            game.Seconds(1);
            var button = Find.Require<EndlessButton>();
            // The window is inactive until the button opens it, so the search has to include
            // inactive objects.
            var window = Find.ByType<EndlessWindow>(includeInactive: true)!;
            Assert.True(button.ShowWindowButton.Enabled);
            Assert.Equal(("--", "--"), (button.PlayerLabel.Text, button.LeaderLabel.Text));

            button.ShowWindowButton.OnClick!();
            game.Seconds(1);
            Assert.True(window.Owner.ActiveSelf && window.InvitePanel.ActiveSelf);
            Assert.Contains(game.LogLines, line => line.Contains("endless_open", StringComparison.Ordinal));
            window.CloseButton();
            game.Seconds(1);
            Assert.False(window.Owner.ActiveSelf);

            // After a run the stored record is reported, and the group comes with the player's row in it.
            Endless.AddScore(3000f, 2);
            button.ShowWindowButton.OnClick!();
            // The dashes stand until a group is there, so their going marks its arrival. The wait
            // runs by real time, up to 30 seconds, and not by game time.
            game.UntilInRealTime(() => window.PlayerPlace.Text != "--", seconds: 30);
            var endless = Find.Require<Endless>();
            var rank = endless.Player!.Rank;
            Assert.Equal($"{rank}", window.PlayerPlace.Text);
            var leader = window.GetUserInfo(1)!;
            // The labels of the top users alternate between name and score, so entries 0 and 1
            // both belong to the leader.
            Assert.Equal((leader.Name, $"{leader.Score} m"), (window.TopUsers[0].Text, window.TopUsers[1].Text));
            Assert.Equal($"Your place: {rank}", button.PlayerLabel.Text);
            Assert.Equal($"Leader: {endless.Leader!.Name}", button.LeaderLabel.Text);
            var slots = window.ScoresScroll.SlotsField.GetAllInChildren<EndlessRecordSlot>();
            var own = slots.FindIndex(slot => slot.Name.Text == "Finn");
            // The list starts two rows above the player where it can, so his slot is his rank less
            // one, but at most 2: rank 1 is in slot 0, rank 2 in slot 1, rank 50 in slot 2.
            Assert.Equal(Math.Min(rank - 1, 2), own);

            var tickets = PlayerStats.Instance.GoldCurrency;
            window.RunButton();
            game.Until(() => SceneLoader.ActiveIndex > 1, seconds: 20);
            Assert.Equal(GameType.Endless, LevelManager.GameType);
            Assert.Equal(tickets - 1, PlayerStats.Instance.GoldCurrency);
        });

    [Fact]
    public void The_start_button_follows_the_tickets_while_the_window_is_open() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", 10);
        game.OpenMenu();
        // Takes away the whole balance, whatever the profile started with, so the window opens
        // with no ticket at all.
        PlayerStats.Instance.RemoveCurrency(PlayerStats.Instance.GoldCurrency, Currency.Gold);
        Find.Require<EndlessButton>().ShowWindowButton.OnClick!();
        game.Seconds(1);
        var window = Find.Require<EndlessWindow>();
        var image = window.StartButton.Owner.Require<Image>();
        Assert.Equal(("No tickets", window.StartButtonStateSprites[1]), (window.StartButtonText.Text, image.Sprite));

        // The free tickets come back as the timer, started when the last ticket went, runs out.
        PlayerStats.Instance.FreeTicketsDate = DateStamp.Format(App.Now - TimeSpan.FromDays(1));
        game.Until(() => PlayerStats.Instance.GoldCurrency > 0);
        Assert.Equal(("Start", window.StartButtonStateSprites[0]), (window.StartButtonText.Text, image.Sprite));

        // No frame runs between the removal and the check, so the text has to change within the
        // call itself.
        PlayerStats.Instance.RemoveAllTickets();
        Assert.Equal("No tickets", window.StartButtonText.Text);
    });

    /// <summary>
    /// Both distances are shares of the button's size. A fall of 0.5 alone is too short, yet 0.45
    /// with 0.55 aside opens the window, while 0.2 with 1 aside does not: neither direction decides
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.7f, 0f, true)]
    [InlineData(0.45f, 0.55f, true)]
    [InlineData(0.2f, 1f, false)]
    public void A_pull_on_the_button_opens_the_window_once_it_is_long_enough(float down, float aside, bool opens) =>
        Play.Game(game =>
        {
            Preferences.SetInt("Progress", 10);
            game.OpenMenu();
            game.Seconds(1);
            var button = Find.Require<EndlessButton>();
            var (from, size) = (game.PlaceOf("Endless"), button.Rect.Size);
            // Aside, the finger leaves the button at the end of the pull.
            game.Drag(from, from + new Vector2(aside * size.X, down * size.Y));
            game.Seconds(1);
            Assert.Equal(opens, Find.ByType<EndlessWindow>(includeInactive: true)!.Owner.ActiveSelf);
            // Whether or not the window opened, the button must be back at its own size after the
            // pull.
            Assert.Equal(size, button.Rect.Size);
        });

    /// <summary>
    /// The first row is the player's index less two, held within the list, and the value is the
    /// share of rows from there on: index 20 of 40 gives 18 and (40 - 18) / 40 = 0.55. Index 1
    /// would give -1 and is held at 0, and five rows are too few to scroll.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 18, 0.55f)]
    [InlineData(5, 3, 0, 1f)]
    [InlineData(40, 1, 0, 1f)]
    public void The_list_starts_two_rows_above_the_player(int rows, int own, int first, float value) =>
        Play.Game(game =>
        {
            var (scroll, slots) = OpenList(game, rows, own);
            Assert.Equal($"{first + 1}", slots[0].Rank.Text);
            Assert.Equal(value, scroll.ScrollRect.Value, 0.01f);
            Assert.Equal(first == 0 ? Palette.Dim : Palette.White, scroll.Arows[0].Color);
        });

    [Fact]
    public void The_list_scrolls_no_further_than_its_last_six_rows_and_a_second_tap_brings_the_player_back() =>
        Play.Game(game =>
        {
            var (scroll, slots) = OpenList(game, rows: 40, own: 20);
            scroll.ScrollRect.Value = 0;
            game.Frames(3);
            // Zero is asked for, but six rows must stay in view: 6 / 40 = 0.15, which puts index
            // 34, rank 35, in the first slot.
            Assert.Equal(6f / 40, scroll.ScrollRect.Value, 0.01f);
            Assert.Equal(("35", Palette.Dim), (slots[0].Rank.Text, scroll.Arows[1].Color));

            // A single tap leaves the list where it is. The second follows with no frame between
            // them, and brings the player, rank 21, back to the third slot.
            scroll.Click();
            Assert.Equal("35", slots[0].Rank.Text);
            scroll.Click();
            Assert.Equal(("19", "21"), (slots[0].Rank.Text, slots[2].Rank.Text));
        });

    /// <summary>The window's list, filled with a group whose row at the given index is the player's.</summary>
    private static (EndlessWindowScroll Scroll, List<EndlessRecordSlot> Slots) OpenList(Playtest game, int rows,
        int own)
    {
        game.OpenMenu();
        var window = Find.ByType<EndlessWindow>(includeInactive: true)!;
        window.Owner.SetActive(true);
        var scroll = window.ScoresScroll;
        scroll.ShowLoading(false);
        scroll.FillUserSlots([.. Enumerable.Range(0, rows).Select(Row)]);
        // The slots are relabelled as the list scrolls, so callers can keep this list and read new
        // ranks from it.
        return (scroll, scroll.SlotsField.GetAllInChildren<EndlessRecordSlot>());

        ILeaderboardRecord Row(int index)
        {
            var row = new LeaderboardRecord(index + 1, 1000 - index, $"P{index}");
            // The record's type, not its name or score, marks the row as the player's.
            return index == own ? new UserLeaderboardRecord(row) : row;
        }
    }
}
