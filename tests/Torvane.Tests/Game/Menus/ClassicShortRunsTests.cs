namespace Torvane.Tests;

/// <summary>The classic short runs: the blocks of the zones, the map of their levels, and the end windows.</summary>
public sealed class ClassicShortRunsTests
{
    [Fact]
    public void The_blocks_show_each_zone_and_choosing_one_opens_the_map_on_its_last_open_level() =>
        Play.Engine(game =>
    {
        var (map, blocks, mainMenu) = Menus(game);
        var zones = map._jobManager!.Zones!;
        // The first level is open without a call, so opening 1 and 2 makes three of the six levels
        // open. The count of lit blocks and the button at index 2 below both follow from this.
        zones[0].OpenID(1);
        zones[0].OpenID(2);
        blocks.MenuToggle(true);
        game.Frames();

        var (valley, neon) = (blocks._blocksButtons[0], blocks._blocksButtons[2]);
        Assert.Equal(("MONUMENT VALLEY", 3, 6), (valley._name.Text, Blocks(valley, "96FFAA"), Blocks(valley, "")));
        Assert.True(valley._button.Interactable && !valley._closet.ActiveSelf);
        // The alternatives are joined by "or" inside one False, so a single one of them being true
        // fails the check: a closed zone must show no name, no progress and no button that can be
        // pressed.
        Assert.False(neon._button.Interactable || neon._name.Owner.ActiveSelf || neon._progress.Owner.ActiveSelf);
        Assert.True(neon._closet.ActiveSelf);
        Assert.Equal(UIShortRunsBlockButton._closetColor, neon._background.Color);

        valley._button.Invoke();
        game.Frames();
        Assert.True(map.MenuEnabled && !blocks.MenuEnabled && !mainMenu.MenuEnabled);
        // The block hands its zone over through the static current zone, and the map then sets the
        // current job to that zone's last open level, so both have to be the very objects of the
        // zone list.
        Assert.Same(zones[0], JobManager.CurrentZone);
        var chosen = map._hightlightedButton!;
        Assert.Same(map._zoneRenderers[0].DisplayedZone.Buttons[2], chosen);
        Assert.Same(zones[0].Levels[2], LevelManager.CurrentJob);
        Assert.Equal(zones[0].Levels[2].Name, map.RunInfo.Owner.Require<UIShortRunInfo>()._levelName.Text);

        // The closed zone is hidden with all its buttons; the other open zone shows only its first level.
        Assert.False(map._zoneRenderers[2].Owner.ActiveSelf);
        Assert.All(map._zoneRenderers[2].DisplayedZone.Buttons, button => Assert.False(button.Owner.ActiveSelf));
        Assert.Equal([true, false, false, false, false, false],
            map._zoneRenderers[1].DisplayedZone.Buttons.Select(button => button.Owner.ActiveSelf));

        // Each Back goes one step only, from the map to the blocks and from the blocks to the main
        // menu, with the menu just left disabled.
        map.Back();
        Assert.True(blocks.MenuEnabled && !map.MenuEnabled);
        blocks.Back();
        Assert.True(mainMenu.MenuEnabled && !blocks.MenuEnabled);
    });

    [Fact]
    public void Without_a_zone_chosen_the_map_takes_the_last_open_level_of_the_last_zone_that_shows_one() =>
        Play.Engine(game =>
        {
            var (map, _, _) = Menus(game);
            // Level 4 of the first zone is further on than anything open in the second, yet the
            // second zone's first level is expected: a later zone wins over a later level. The
            // third zone is closed and does not count.
            map._jobManager!.Zones![0].OpenID(4);
            map.MenuToggle(true);
            Assert.Same(map._zoneRenderers[1].DisplayedZone.Buttons[0], map._hightlightedButton);
            Assert.Same(map._jobManager.Zones[1], JobManager.CurrentZone);

            // A drag moves the map by hand, and the centring lets go of it.
            game.Seconds(1);
            // Read after the wait, so that the movement with which the map centres itself on
            // opening is not taken for the drag's.
            var content = map._scrollRect.Content;
            var before = content.LocalPoint;
            // The pointer's Y falls by 400 with X unchanged. The content's Y has to fall by more
            // than 200, so a mere twitch, or a centring that pulls the map back, does not pass.
            game.Drag(new Vector2(900, 2000), new Vector2(900, 1600));
            Assert.False(map._contentLerp.Enabled);
            Assert.True(content.LocalPoint.Y < before.Y - 200, $"{before} {content.LocalPoint}");
        });

    [Fact]
    public void The_blocks_open_the_missions_over_them_and_get_them_back() => Play.Engine(game =>
    {
        SoundRack.Cues().Spawn();
        // A manager in the scene gives the blocks missions to open. The tests that spawn none have
        // to expect the "no mission manager" error instead.
        MissionCatalogue.Manager().Spawn();
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var missions = ClassicMissionsMenu.Template.Instantiate(canvas).GetInChildren<MissionsMenu>()!;
        var blocks = ClassicLevelBlocks.Template.Instantiate(canvas).Require<UIShortRunsLevelBlocks>();
        game.Frames();
        // Initialize has to come before MenuToggle, which throws while the blocks have no zones.
        // One zone with one level is enough here.
        blocks.Initialize([new Zone { Name = "Harbour", Levels = [new Accident()], OpenAtFirst = true }]);
        blocks.MenuToggle(true);

        blocks.OpenMissionMenu();
        // The missions lie over the blocks without disabling them, so Back has only the missions
        // to close.
        Assert.True(missions.MenuEnabled && blocks.MenuEnabled);
        missions.Back();
        Assert.False(missions.MenuEnabled);
        Assert.True(blocks.MenuEnabled);
    });

    [Fact]
    public void The_blocks_refuse_to_open_before_they_are_handed_zones() => Play.Engine(game =>
    {
        game.ExpectError("no mission manager");
        var blocks = ClassicLevelBlocks.Template.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn())
            .Require<UIShortRunsLevelBlocks>();
        game.Frames();
        // Initialize is left out on purpose. The message is compared whole, so rewording it in the
        // menu means changing it here too.
        var error = Assert.Throws<InvalidOperationException>(() => blocks.MenuToggle(true));
        Assert.Equal("levelBlocks is null. Use Initialize(IEnumerable<ShortRunsLevelBlock>)", error.Message);
    });

    [Fact]
    public void A_chosen_level_stands_out_and_the_map_centres_it_towards_its_hospital() => Play.Engine(game =>
    {
        var (map, _, _) = Menus(game);
        var zone = map._jobManager!.Zones![0];
        // Level 0 becomes perfect and level 1 stays merely open, which gives one button of each
        // look to compare.
        zone.OpenID(1);
        zone.CompliteLevel(zone.Levels[0]);
        zone.SetAsPerfect(zone.Levels[0]);
        // Makes this zone the chosen one before the map opens. With none chosen, the map would go
        // to the second zone's first level instead.
        JobManager.SetupButtons(zone);
        map.MenuToggle(true);
        var buttons = map._zoneRenderers[0].DisplayedZone.Buttons;
        var (perfect, open) = (buttons[0], buttons[1]);

        Assert.Same(open, map._hightlightedButton);
        // The chosen button has scale 1, and the size of the others depends on their state: 0.6
        // for a perfect level here, 0.75 for an open one once the choice moves away from it below.
        Assert.Equal((0.6f, 1f), (perfect.Owner.LocalScale.X, open.Owner.LocalScale.X));
        Assert.Equal((UIShortRunsButton._passedColor, UIShortRunsButton._nonComplitedColor),
            (perfect._currentColor, open._currentColor));
        Assert.Same(map._BtnsImages[0], perfect._icon.Sprite);
        Assert.True(open._way!.ActiveSelf);
        // The frame around the choice changes its sprite with the state of the chosen level: image
        // 3 for the open one, image 1 for the perfect one after the press.
        Assert.Same(map._BtnsImages[3], map.SelMissionObj.Get<Image>()!.Sprite);

        perfect._button.Invoke();
        Assert.Equal((0.75f, 1f), (open.Owner.LocalScale.X, perfect.Owner.LocalScale.X));
        Assert.False(open._way.ActiveSelf);
        Assert.Same(map._BtnsImages[1], map.SelMissionObj.Get<Image>()!.Sprite);
        var hospital = map._zoneRenderers[0].DisplayedZone.Hospital!.Owner.LocalPosition.XY;
        var local = perfect.Owner.LocalPosition.XY;
        // The map moves opposite to the point it centres, which lies 35% of the way from the
        // button to the hospital. With the button at (100, 0), the hospital at (300, 0) and the
        // zone at (0, 50), that point is (170, 50) and the target (-170, -50).
        var expected = -(local + map._zoneRenderers[0].Owner.LocalPosition.XY - 0.35f * (local - hospital));
        var reach = map._scrollRect.Reach;
        // The target is held within the scroll's reach on each axis: with a reach of 150 across,
        // an X of -170 becomes -150.
        Assert.Equal(Vector2.Clamp(expected, -reach, reach), map._contentLerp.target);

        // A perfect level pays nothing more: its panel shows neither the reward nor the drive button.
        var info = map.RunInfo.Owner.Require<UIShortRunInfo>();
        Assert.True(info._perfect.ActiveSelf);
        Assert.False(info._run.Owner.ActiveSelf || info._reward.Owner.ActiveSelf);
    });

    [Fact]
    public void Each_centred_level_and_its_hospital_rest_between_the_bars_on_a_map_that_fills_the_screen() =>
        Play.Engine(game =>
    {
        var (map, _, _) = Menus(game);
        var zone = map._jobManager!.Zones![0];
        // Starts at 1 because the first level is already open. All the levels must be open for
        // each button in the loop to be choosable.
        for (var level = 1; level < zone.Levels.Count; level++)
            zone.OpenID(level);
        map.MenuToggle(true);
        var renderer = map._zoneRenderers[0];
        var hospital = renderer.DisplayedZone.Hospital!;
        var bar = map.BackButton.Owner.Rect.CanvasArea;
        foreach (var button in renderer.DisplayedZone.Buttons)
        {
            button._button.Invoke();
            // Gives the centring time to come to rest, as the areas below are measured from where
            // things really are.
            game.Seconds(2);
            // The free strip spans the full width of the screen and runs from the panel's Max.Y to
            // the back button's Min.Y. With these at 500 and 1800, an icon must lie wholly between
            // 500 and 1800. The panel is measured anew for each level.
            var free = new UiArea(
                map.RunInfo.Owner.Rect.CanvasArea.Max with { X = Canvas.ScreenArea.Min.X },
                bar.Min with { X = Canvas.ScreenArea.Max.X });
            Assert.True(map._scrollRect.Content.CanvasArea.Contains(Canvas.ScreenArea), $"level {button._level}");
            Assert.True(free.Contains(button._icon.Rect.CanvasArea), $"level {button._level}");
            Assert.True(hospital.Rect.CanvasArea.Max.Y <= bar.Min.Y, $"level {button._level}");
        }
    });

    [Fact]
    public void The_panel_offers_what_the_level_can_still_pay_and_its_length() => Play.Engine(game =>
    {
        var (map, _, _) = Menus(game);
        map.MenuToggle(true);
        var info = map.RunInfo.Owner.Require<UIShortRunInfo>();
        var level = LevelManager.Level;
        // The expected texts are worked out from the level that opening the map made current, so
        // new level data does not break the test. The cast cuts the length rather than rounding
        // it: 812.7 reads "812 M".
        Assert.Equal($"{JobManager.GetMaxPossibleReward()}", info._reward.Description.Text);
        Assert.Equal($"{(int)level.LevelLength} M", info._lenght.Text);
        Assert.Equal(JobManager.GetAllConditions().Count,
            info._pacientListRenderer.Owner.GetAllInChildren<PatientRenderer>().Count);
        Assert.True(info._run.Owner.ActiveSelf && !info._perfect.ActiveSelf);
    });

    [Fact]
    public void The_panel_tells_what_saving_each_patient_pays_until_the_zone_has_paid_for_them() =>
        Play.Engine(game =>
        {
            var (map, _, _) = Menus(game);
            var zone = map._jobManager!.Zones![0];
            zone.OpenID(1); // the second level has two patients
            JobManager.SetupButtons(zone);
            map.MenuToggle(true);
            var (level, conditions) = (LevelManager.Level, JobManager.GetAllConditions());
            Assert.Equal(2, conditions.Count);
            // Marks the last condition, index 1 of the two, as paid and leaves the first one still
            // to pay.
            zone.ReciveReward(level, conditions.Count - 1);
            // The panel was filled when the map opened, before the reward was received, so it has
            // to be filled again.
            map.ShowRunInfo(level);
            game.Frames();

            var rows = map.RunInfo.Owner.Require<UIShortRunInfo>()._pacientListRenderer.Owner
                .GetAllInChildren<DetailedPatientRenderer>(includeInactive: true).ToList();
            // Zip stops at the shorter list without a word, so the counts must be compared before
            // the rows are.
            Assert.Equal(conditions.Count, rows.Count);
            foreach (var (row, condition) in rows.Zip(conditions))
            {
                var paid = condition == conditions[^1];
                Assert.Equal((!paid, paid), (row._reward.Owner.ActiveSelf, row._rescued.Owner.ActiveSelf));
                if (!paid)
                    Assert.Equal($"{condition.Rewards.OfType<RewardMoney>().Sum(reward => reward.Amount)}",
                        row._reward.Text);
            }
        });

    [Fact]
    public void Won_rewards_are_paid_once_and_twice_only_when_doubled() => Play.Engine(game =>
    {
        var rewards = (WinReward[])[new RewardMoney(100), new RewardGold(2)];
        var single = Window(game, rewards);
        single.ShowEarning(0);
        Assert.Equal("$0", single._earnings.Text);
        var (gems, tickets) = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
        single.CollectReward();
        // The first collection settles the window: neither collecting again nor doubling
        // afterwards may add to the 100 and 2 already paid.
        single.CollectReward();
        single.CollectDoubleReward();
        Assert.Equal((gems + 100, tickets + 2), Held());
        Assert.True(single._doubleButton.Interactable);

        // Doubling needs a fresh window, since the first one has already paid out.
        var doubled = Window(game, rewards);
        doubled.ShowReward();
        var width = doubled._rewardRenderer.Rect.Width;
        doubled.CollectDoubleReward();
        doubled.CollectDoubleReward();
        // Two rewards shown twice make four items, and the strip doubles its width to match. The
        // second call must add nothing to either.
        Assert.Equal(4, doubled._rewardRenderer.Owner.Children.Count);
        Assert.Equal(width * 2, doubled._rewardRenderer.Rect.Width);
        Assert.Equal(["100", "2", "100", "2"],
            doubled._rewardRenderer.Owner.GetAllInChildren<RewardRenderer>().Select(item => item.Description.Text));
        Assert.Equal((false, "Doubled"), (doubled._doubleButton.Interactable, doubled._doubleButton.Caption.Text));
        doubled.CollectReward();
        doubled.CollectReward();
        // The balance was read before the first window paid: 100 from that one and 200 from the
        // doubled one make 300, and 2 and 4 tickets make 6.
        Assert.Equal((gems + 300, tickets + 6), Held());
    });

    [Fact]
    public void Rewards_are_granted_by_kind_past_empty_entries_and_take_remote_values_only_as_whole_numbers() =>
        Play.Engine(game =>
        {
            var zone = new Zone { Name = "Harbour" };
            // Makes the bare zone the current one, which is where RewardNewJob opens its level.
            JobManager.SetupButtons(zone);
            var (gems, tickets) = Held();
            // The null stands between two real rewards, so the tickets arrive only if the empty
            // entry is skipped and the list goes on.
            RewardProcessor.RewardProcess([new RewardMoney(100), null, new RewardGold(2), new RewardNewJob(3)]);
            Assert.Equal((gems + 100, tickets + 2), Held());
            Assert.Equal([3], zone.OpenedIDs);

            var gold = new RewardGold(1);
            gold.SetDefaultValue("12");
            Assert.Equal(12, gold.Amount);
            Assert.Equal("Argument Type Not Int",
                Assert.Throws<ArgumentException>(() => gold.SetDefaultValue("x")).Message);

            var slot = ClassicShortRunsWindows.RewardItem.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn());
            slot.Show(new RewardNewJob(4), Icons.Road);
            Assert.Equal(("New map", 52f), (slot.Description.Text, slot.Description.Rect.Width));
        });

    [Fact]
    public void A_reward_of_an_unknown_kind_stops_the_list_after_the_items_before_it() => Play.Engine(game =>
    {
        // The odd reward sits between two known kinds: one item on show means that the list got as
        // far as the money and never reached the gold.
        var window = Window(game, [new RewardMoney(5), new OddReward(), new RewardGold(1)]);
        Assert.Throws<ArgumentException>(window.ShowReward);
        Assert.Single(window._rewardRenderer.Owner.Children);
    });

    private static (int Gems, int Tickets) Held() =>
        (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);

    // The zone's progress is a strip of blocks, one for each level, those of its opened levels lit.
    private static int Blocks(UIShortRunsBlockButton block, string color) =>
        block._progress.Owner.GetInChildren<Label>()!.Text.Split($"<color=#{color}").Length - 1;

    /// <summary>
    /// Builds the three menus on one canvas with all of them still to be opened. The blocks get the
    /// same zone objects that the map holds, so a level opened on a zone shows in both.
    /// </summary>
    internal static (MapMenu Map, UIShortRunsLevelBlocks Blocks, UIMenu MainMenu) Menus(Playtest game)
    {
        game.ExpectError("no mission manager");
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var mainMenu = new SceneObject("UI_Main_Menu").With(new UiRect()).Add(new StandInMainMenu());
        canvas.AddChild(mainMenu.Owner);
        var map = ClassicShortRunsMenu.Template.Instantiate(canvas).Require<MapMenu>();
        var blocks = ClassicLevelBlocks.Template.Instantiate(canvas).Require<UIShortRunsLevelBlocks>();
        // The frames let the components start before the zones are read from the map's job
        // manager.
        game.Frames();
        blocks.Initialize(map._jobManager!.Zones!);
        return (map, blocks, mainMenu);
    }

    /// <summary>
    /// Each call spawns its own canvas and window, so a test can hold a paid window and a fresh one
    /// side by side.
    /// </summary>
    internal static UIShortRunsWinWindow Window(Playtest game, IEnumerable<WinReward> rewards)
    {
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var background = canvas.AddChild("Plate").With(new UiRect()).Add(new UIBackground());
        var window = ClassicShortRunsWindows.Win(background, null);
        canvas.AddChild(window.Owner);
        game.Frames();
        window.SetReward(rewards);
        return window;
    }

    /// <summary>
    /// Does nothing on opening or closing, which leaves only the enabled state that UIMenu itself
    /// keeps for the tests to read.
    /// </summary>
    private sealed class StandInMainMenu : UIMenu
    {
        protected override void Open()
        {
        }

        protected override void Close()
        {
        }
    }

    /// <summary>
    /// A complete WinReward of a kind that the reward list has no item for.
    /// </summary>
    private sealed class OddReward : WinReward
    {
        public override string Name => "Odd";

        public override int Amount => 1;

        public override void SetDefaultValue(string value)
        {
        }

        public override void Grant()
        {
        }
    }
}
