namespace Torvane.Tests;

/// <summary>How a mission row draws and counts its reward away, and which rows the list animates.</summary>
public sealed class MissionRowTests
{
    [Theory]
    [InlineData("25", new[] { "23", "21", "19", "17", "15", "13", "11", "9", "7", "5", "0" })]
    [InlineData("5", new[] { "5", "0" })]
    [InlineData("15", new[] { "13", "11", "9", "7", "5", "3", "1", "0" })]
    public void A_flight_counts_its_reward_down_by_a_tenth_and_ends_on_nothing(string reward, string[] shown) =>
        Play.Game(game =>
        {
            game.OpenMenu();
            var panel = Find.Require<MainPanel>();
            var animator = panel.Owner.Require<MissionAnimator>();
            var label = Ui.Text(reward).Owner.Spawn().Require<Label>();
            var seen = new List<string>();
            game.FrameRan += _ =>
            {
                if (seen.LastOrDefault() != label.Text)
                    seen.Add(label.Text);
            };
            animator.StartRoutine(animator.GenerateGems(Vector2.Zero, panel.CurrencyPanel.GemImg,
                animator.Particle, MissionAnimator.MissionsFlight, label));
            game.Until(() => !animator.isGemsAnim, seconds: 5);
            // The first waits are shorter than a frame, so a frame may show a later count than the one before.
            Assert.Subset(new HashSet<string>([reward, .. shown]), seen.ToHashSet());
            Assert.Equal(shown[^2..], seen[^2..]);
            Assert.Equal(seen.OrderByDescending(int.Parse), seen);
        });

    [Fact]
    public void A_row_shows_a_bar_only_for_a_count_and_the_list_animates_a_lone_newcomer() => Play.Engine(game =>
    {
        SoundRack.Cues().Spawn();
        var manager = MissionCatalogue.Manager().Spawn().Require<MissionManager>();
        var menu = ClassicMissionsMenu.Template.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn())
            .Require<MissionsMenu>();
        game.Frames(2);
        manager.MissionList.ActiveMissions[1].Conditions[0].Load(3);
        menu.Configurate(() => { }).MenuToggle(true);
        game.Seconds(1);
        var rows = menu.MissionList.Rows;
        (Mission Mission, MissionRenderer Row) RowAt(int index) =>
            (manager.MissionList.Missions[index], rows[index]);

        // "Overtake 40 cars" counts; "Finish with full health", further down the list, is done or not.
        var counted = RowAt(0).Row;
        var once = manager.MissionList.Missions.ToList().FindIndex(one => one.Conditions[0].TargetValue == 1);
        var (done, single) = RowAt(once);
        Assert.Equal((true, 195f), (counted.ProgressBarRect!.Owner.ActiveSelf, counted.NameLabel.Rect.Height));
        single.SetActive(done, false);
        Assert.Equal((false, 280f), (single.ProgressBarRect!.Owner.ActiveSelf, single.NameLabel.Rect.Height));

        var (reached, next) = (RowAt(1), RowAt(3));
        var appeared = new HashSet<MissionRenderer>();
        game.FrameRan += _ => appeared.UnionWith(rows.Where(row => row.Owner.Require<ClipPlayer>().IsPlaying
            && row.Owner.ActiveSelf && row != reached.Row));
        Assert.Equal(reached.Row.ButtonSprite[1], reached.Row.ButtonImg.Sprite);
        game.Click(reached.Row.UpButton);
        game.Frames(2);
        Assert.False(reached.Row.UpButton.Interactable);
        game.Seconds(2);
        Assert.Equal([next.Row], appeared);

        SROptions.Current.FastMission = true;
        Assert.All(menu.MissionList.Rows.Where(row => row.Owner.ActiveSelf),
            row => Assert.Equal(row.ButtonSprite[1], row.ButtonImg.Sprite));
        SROptions.Current.FastMission = false;
        Assert.Equal(next.Row.ButtonSprite[0], next.Row.ButtonImg.Sprite);
    });
}
