namespace Torvane.Tests;

/// <summary>Fast clicks at random on the lobby's missions window, with every mission of the list reached.</summary>
public sealed class MissionsWindowClickingTests
{
    private const int Clicks = 900;

    private static PlayerStats Profile => PlayerStats.Instance;

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Every_reward_is_paid_once_and_the_menu_is_left_free(int seed) => Play.Game(game =>
    {
        game.OpenMenu();
        var list = Find.Require<MissionManager>().MissionList;
        foreach (var condition in list.Missions.Select(mission => mission.Conditions[0]))
            condition.Load(condition.TargetValue);
        list.Save();
        SceneLoader.Load(LevelNames.MenuScene);
        game.Seconds(3);
        game.PassDailyBonus();

        var (random, books) = (new Random(seed), new Books());
        var window = Find.Require<MissionMenuWindow>();
        for (var click = 0; click < Clicks; click++)
        {
            // The window's close lies over the missions button, which takes no click there while a double click on
            // the close could still be under way. Clicks at random on the lobby meanwhile might start a run.
            if (!window.IsOpen && !game.CanClick("Missions"))
                game.Seconds(UiControl.DoubleClickSeconds);
            if (!window.IsOpen && game.CanClick("Missions"))
                game.Click("Missions");
            Assert.False(window.IsDestroyed, $"The clicks left the lobby for scene {SceneLoader.ActiveName}");
            ClickInWindow(game, random, window);
            books.Check();
        }

        game.Seconds(12);
        books.Check();
        books.CheckSettled();
        Assert.True(books.Paid >= 5, $"Only {books.Paid} missions were collected");
        if (window.IsOpen)
            game.Click("Close");
        game.Seconds(2);
        var panel = Find.Require<MainPanel>();
        Assert.True(panel.CanUseBattons() && panel.CanUseGararageButtons(), string.Join(", ", game.ClickableNames));
        game.Click("Missions");
        game.Seconds(1);
        Assert.True(window.IsOpen);
    });

    // On one of the window's controls, or anywhere on the screen, once or twice; now and then Esc.
    private static void ClickInWindow(Playtest game, Random random, MissionMenuWindow window)
    {
        var controls = window.Owner.GetAllInChildren<UiControl>();
        var place = random.Next(4) == 0 || controls.Count == 0
            ? new Vector2(random.NextSingle(), random.NextSingle()) * Controls.CanvasSize
            : Playtest.PointerPositionOf(controls[random.Next(controls.Count)]);
        for (var times = random.Next(1, 3); times > 0; times--)
            game.ClickAt(place);
        if (random.Next(25) == 0)
            game.Press(Key.Escape);
    }

    /// <summary>Matches every gain of gems with a mission closed just before it or a level of the big reward.</summary>
    private sealed class Books
    {
        private readonly List<Mission> _unpaid = [];
        private readonly List<string> _faults = [];
        private readonly List<string> _trace = []; // what was paid and starred, frame by frame
        private readonly int _piggyAtStart = Profile.PiggyBankCurrency;
        private int _closed = MissionManager.MissionListStatic!.GetClosetMission().Count;
        private int _level = Profile.BigMission.BigMissionLevel;
        private int _stars = Profile.BigMission.BigMissionProgress;
        private int _starsAdded;
        private int _adsPaid;

        public Books()
        {
            MissionManager.IsLoaded += NoteClosing;
            Profile.CurrencyChanged += NoteGain;
            Profile.BigMission.Updated += NoteStar;
        }

        public int Paid { get; private set; }

        /// <summary>An ads mission may be closed unpaid, when two of them are shown; any other must be paid.</summary>
        public void Check()
        {
            _faults.AddRange(_unpaid.Where(mission => !MissionListRenderer.IsAdsMission(mission))
                .Select(mission => $"{mission.Name} was closed unpaid"));
            _unpaid.Clear();
            Assert.Empty(_faults);
        }

        /// <summary>When every animation has ended: a star for each mission paid, the piggy's share of ads.</summary>
        public void CheckSettled()
        {
            Assert.True(Paid == _starsAdded, string.Join("\n", _trace));
            Assert.Equal(_piggyAtStart + _adsPaid, Profile.PiggyBankCurrency);
        }

        private static Mission Named(string name) =>
            MissionManager.MissionListStatic!.Missions.First(mission => mission.Name == name);

        private void NoteClosing()
        {
            var closed = MissionManager.MissionListStatic!.GetClosetMission();
            for (; _closed < closed.Count; _closed++)
                _unpaid.Add(Named(closed[_closed]));
        }

        private void NoteGain(int balance, Currency currency)
        {
            var gain = balance - Profile.OldRegularCurrency;
            if (currency != Currency.Regular || gain <= 0)
                return;

            if (_unpaid.Find(mission => mission.Rewards[0].Amount == gain) is { } mission)
            {
                _unpaid.Remove(mission);
                _trace.Add($"{GameTime.FrameCount} paid {mission.Name}");
                Paid++;
                _adsPaid += MissionListRenderer.IsAdsMission(mission) ? gain : 0;
            }
            else if (!IsBigReward(gain))
            {
                _faults.Add($"{gain} gems were paid for nothing");
            }
        }

        // The big reward's gems are told once they are saved with its next level, and before the stars left over.
        private bool IsBigReward(int gain)
        {
            var levels = Find.Require<MissionBigReward>().RewardsList.RewardInfo;
            var passed = levels[Math.Clamp(_level, 0, levels.Count - 1)];
            return Profile.BigMission.BigMissionLevel == _level + 1 && _stars >= passed.StarsToReward
                && passed.GemsReward == gain;
        }

        private void NoteStar()
        {
            var (level, stars) = (Profile.BigMission.BigMissionLevel, Profile.BigMission.BigMissionProgress);
            _trace.Add($"{GameTime.FrameCount} star {level} {stars}");
            if (level == _level && stars == _stars + 1)
                _starsAdded++;
            else if (level == _level)
                _faults.Add($"The stars went from {_stars} to {stars}");
            (_level, _stars) = (level, stars);
        }
    }
}
