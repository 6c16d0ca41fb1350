/*
 * Builds each small panel by hand from Ui parts, feeds it values and reads back its labels, icons
 * and active flags. The toast and the popup run over time, so their tests wait on a routine or on
 * game seconds; the info panel and the button are checked straight after the call.
 * RecordingProgress stands in for the progress readout and keeps the numbers it is given, while
 * Mission and Result build the smallest input a panel accepts.
 */
namespace Torvane.Tests;

/// <summary>
/// The missions' smaller panels: the toast, the info, the condition popup, the debug text and the badge.
/// </summary>
public sealed class MissionPanelsTests
{
    /// <summary>
    /// The step fits the distance over fifteen, rounded down. From 3 to 100 that is 97 / 15 = 6, so
    /// sixteen steps reach 99 and a last one lands on 100; from 3 to 20 it is 1. Nothing is shown
    /// when the old value had already met the target (5 of 5) or did not change (7 to 7).
    /// </summary>
    [Fact]
    public void The_toast_counts_up_in_fifteen_steps_at_most_and_skips_what_did_not_move() => Play.Engine(game =>
    {
        var (name, progress) = (Ui.Text(""), Ui.Text("").Owner.Add(new RecordingProgress()));
        var toast = Ui.Box(800, 200, name, progress.Rect).Owner.Spawn();
        var shower = toast.Add(new MissionProgressShower
        {
            InfoObject = toast.Add(new TimedMover()),
            Name = name,
            Progress = progress,
        });
        (int Old, int New, int Target, int[] Shown)[] cases =
        [
            (3, 100, 100, [3, .. Enumerable.Range(1, 16).Select(step => 3 + step * 6), 100]),
            (3, 20, 30, [3, .. Enumerable.Range(4, 17)]),
            (5, 9, 5, []),
            (7, 7, 9, []),
        ];
        foreach (var (old, reached, target, shown) in cases)
        {
            // The cases share one recorder, so what the last one left must go first.
            progress.Shown.Clear();
            var routine = shower.StartRoutine(shower.ShowProgress("Overtakes", old, reached, target));
            game.Until(() => !routine.IsRunning);
            Assert.Equal(shown, progress.Shown);
            // A skipped toast does not count as done even when the value is past the target, as
            // with 9 of 5. The skipped cases come after one that ended in the regular colour, so
            // they do not show whether a skip would reset it.
            var done = reached >= target && shown.Length > 0;
            Assert.Equal(done ? MissionProgressShower.ComplitedColor : MissionProgressShower.RegularColor, name.Color);
        }
    });

    [Fact]
    public void The_mission_info_caps_its_progress_and_refuses_a_reward_of_no_known_kind() => Play.Engine(_ =>
    {
        var (description, progress, amount) = (Ui.Text(""), Ui.Text(""), Ui.Text(""));
        var background = Ui.Icon(null);
        var panel = Ui.Box(800, 400, description, progress, background, amount).Owner.Spawn();
        var info = panel.Add(new UIMissionInfo
        {
            MoneyBackground = Icons.Gem,
            GoldBackground = Icons.Ticket,
            MapBackground = Icons.Flag,
            Description = description,
            Progress = progress,
            Reward = panel.Add(new RewardRenderer { Background = background, Description = amount }),
        });
        // The loaded 12 is above the target of 10 and must read as 10/10.
        var condition = new OvertakeComplitionCondition();
        condition.SetDefaultTargetValue(10);
        condition.Load(12);
        info.SetInfo(Mission(condition, new RewardGold(150)));
        Assert.Equal(("10/10", "150", Icons.Ticket), (progress.Text, amount.Text, background.Sprite));
        Assert.Equal(156, amount.Rect.Width);
        // Passing no reward makes the params array empty, and the panel must throw rather than
        // draw a blank reward.
        Assert.Throws<ArgumentException>(() => info.SetInfo(Mission(condition)));
    });

    [Fact]
    public void The_condition_popup_shows_the_latest_result_first_and_replaces_one_of_its_goal() => Play.Engine(game =>
    {
        var (description, readout) = (Ui.Text(""), Ui.Text("").Owner.Add(new RecordingProgress()));
        var popup = Ui.Box(800, 200, description, readout.Rect).Owner.Spawn();
        var shower = popup.Add(new UIConditionProgressShower
        {
            Description = description,
            Progress = readout,
            Lerp = popup.Add(new UIPositionLerp()),
        });
        // The array keeps one condition object per goal, so that goals[2] can be sent again below
        // as the same goal.
        var goals = Enumerable.Range(0, 3).Select(_ => new OvertakeComplitionCondition()).ToArray();
        shower.Add(goals.Select((goal, index) => Result(goal, $"goal {index}")));
        game.Frames(2);
        Assert.Equal("goal 2", description.Text);
        // The new result is for the goal on show, so it replaces the text at once and the other
        // two stay pending. Had it been queued, the count would be 3.
        shower.Add([Result(goals[2], "goal 2 again")]);
        Assert.Equal(("goal 2 again", 2), (description.Text, shower.Pending.Count));
        // Each wait is just long enough for one result to give way to the next, so three of them
        // empty the popup.
        game.Seconds(2.05f);
        Assert.Equal("goal 1", description.Text);
        game.Seconds(2.05f);
        Assert.Equal("goal 0", description.Text);
        game.Seconds(2.05f);
        Assert.Null(shower.Showing);
    });

    [Fact]
    public void The_debug_text_is_gone_after_its_first_frame_while_the_switch_is_off() => Play.Engine(game =>
    {
        var (first, second, shadow) = (new SceneObject("Text1"), new SceneObject("Text2"), new TextMesh());
        new SceneObject("Shadow").With(shadow).Spawn();
        var debug = new SceneObject("Debug").Spawn().Add(new UIDebug
        {
            text_mesh_3D = first.Spawn(),
            text_mesh2_3D = second.Spawn(),
            text_shadow_3DT = shadow,
        });
        // Nothing here turns the debug switch on, so the component must remove itself together
        // with both text objects.
        game.Frames(2);
        Assert.True(debug.IsDestroyed && first.IsDestroyed && second.IsDestroyed);
    });

    [Fact]
    public void The_missions_button_shows_the_reached_badge_over_the_unread_one() => Play.Engine(_ =>
    {
        var (unread, reached) = (Ui.Text(""), Ui.Text(""));
        var (unreadBadge, reachedBadge) = (Ui.Box(80, 80, unread), Ui.Box(80, 80, reached));
        var image = Ui.Icon(Icons.List);
        var button = Ui.Box(200, 200, image, unreadBadge, reachedBadge).Owner.Spawn().Add(new MissionButton
        {
            Image = image,
            RegularIcon = Icons.List,
            ActiveIcon = Icons.Star,
            UnreadCount = unread,
            ComplitedCount = reached,
        });
        // With 3 unread and 2 reached only the reached badge shows, and at zero neither does. Both
        // labels are still written each time, even under a hidden badge.
        foreach (var (unreadCount, reachedCount, unreadShown, reachedShown) in
            new[] { (3, 0, true, false), (3, 2, false, true), (0, 0, false, false) })
        {
            button.Setup(unreadCount, reachedCount);
            Assert.Equal((unreadShown, reachedShown), (unreadBadge.Owner.ActiveSelf, reachedBadge.Owner.ActiveSelf));
            Assert.Equal(($"{unreadCount}", $"{reachedCount}"), (unread.Text, reached.Text));
        }
    });

    private static Mission Mission(ComplitionCondition condition, params WinReward[] rewards) => new()
    {
        Name = "Test",
        Description = "Overtake 10 cars",
        TextConditions = [],
        TextReward = [],
        Conditions = [condition],
        Rewards = rewards,
    };

    /// <summary>
    /// The popup test relies only on the goal, which decides replacement, and on the description;
    /// the numbers are the same for every result.
    /// </summary>
    private static ConditionProgressResult Result(ComplitionCondition goal, string description) =>
        new(goal, 1, 2, false, description);

    /// <summary>
    /// Draws nothing and records only the current value, so the target goes unchecked. A fractional
    /// value is cut, not rounded: 9.7 is kept as 9.
    /// </summary>
    private sealed class RecordingProgress : ProgressRenderer
    {
        public List<int> Shown { get; } = [];

        public override void Show(int current, int target) => Shown.Add(current);

        public override void Show(float current, float target) => Shown.Add((int)current);
    }
}
