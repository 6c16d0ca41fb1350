namespace Torvane.Tests;

/// <summary>Fast random clicks over the lobby: no negative balance, no gain unpaid for, no blocked menu.</summary>
public sealed class MenuClickingTests
{
    private const int Clicks = 1200;

    private static PlayerStats Profile => PlayerStats.Instance;

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 60000, true)]
    [InlineData(3, 5000, false)]
    public void Fast_random_clicks_break_nothing(int seed, int gems, bool standardTuning)
    {
        using var home = new TestHome().WithSettings(("online", standardTuning))
            .WithRemoteValues(("fuel_enabled", !standardTuning), ("enable_divided_upgrades", standardTuning));
        Play.Game(game =>
        {
            game.OpenMenu();

            // Today's bonus is taken before the books open; VIP's, bought later, is then a purchase's.
            game.Click("Rewards");
            game.Click("Collect");
            Outside.Browser = new ClosedBrowser();
            Profile.AddCurrency(gems, Currency.Regular);
            ReachMissions();
            var (random, books) = (new Random(seed), new Books());
            var clicked = new Dictionary<string, int>();
            for (var click = 0; click < Clicks; click++)
            {
                game.ClickSomewhere(random, clicked);
                books.Check();
                if (MainPanel.GameRun)
                    ComeBackFromTheStart(game);
            }

            Assert.True(clicked.Count > 15, $"Only reached {string.Join(", ", clicked.Keys)}");
            CloseEverything(game);
            Assert.True(game.CanClick("Settings"));
        }, home.Options);
    }

    // Two rows to collect and a big reward that is one star short, so that the missions window has work to do.
    private static void ReachMissions()
    {
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(4));
        for (var star = 0; star < 2; star++)
            Profile.BigMissionAddProgress();
    }

    private static void ComeBackFromTheStart(Playtest game)
    {
        game.Frames();
        SceneLoader.Load("000");
        game.Frames(2);
    }

    private static void CloseEverything(Playtest game)
    {
        for (var layer = 0; layer < 5; layer++)
        {
            game.Seconds(6);
            if (game.CanClick("Close"))
                game.Click("Close");
            else if (game.CanClick("Accept")) // the terms, opened again from the settings, have no close button
                game.Click("Accept");
        }

        Assert.True(Find.Require<MainPanel>().CanUseGararageButtons(), string.Join(", ", game.ClickableNames));
    }

    /// <summary>Checks that every gain of tickets or gems is covered by a payment, a purchase or an ad.</summary>
    private sealed class Books
    {
        private readonly HashSet<HouseCard> _ads = [];
        private int _ticketsDue;
        private int _gemsDue;
        private int _adsPaid;
        private int _closedMissions = MissionManager.MissionListStatic?.GetClosetMission().Count ?? 0;
        private int _bigLevel = Profile.BigMission.BigMissionLevel;

        public Books()
        {
            Store.Instance.PurchaseProcessing += NotePurchase;
            Profile.CurrencyChanged += NoteChange;
            MissionManager.IsLoaded += NoteMission;
        }

        public void Check()
        {
            _ads.UnionWith(Find.AllByType<HouseCard>());
            Assert.True(Profile is { RegularCurrency: >= 0, GoldCurrency: >= 0, PiggyBankCurrency: >= 0 });
            Assert.True(_ticketsDue >= 0 && _gemsDue >= 0, $"{_ticketsDue} tickets and {_gemsDue} gems are due");
            Assert.InRange(_adsPaid, 0, _ads.Count);
        }

        // A mission is closed just before its reward is paid; an ads mission that is skipped pays nothing.
        private void NoteMission()
        {
            var closed = MissionManager.MissionListStatic?.GetClosetMission() ?? [];
            if (closed.Count <= _closedMissions)
                return;

            _closedMissions = closed.Count;
            var mission = MissionManager.MissionListStatic!.Missions.FirstOrDefault(one => one.Name == closed[^1]);
            _gemsDue += mission?.Rewards.OfType<RewardMoney>().Sum(reward => reward.Amount) ?? 0;
        }

        private void NotePurchase(Product purchase)
        {
            _ticketsDue = int.TryParse(purchase.Id.Replace("torvane.ticket", ""), out var count) ? count : 0;
            _gemsDue = purchase.Id == ProductIds.Piggy ? Profile.PiggyBankCurrency : 0;
            if (purchase.Id == ProductIds.Vip)
                (_gemsDue, _ticketsDue) = VipDaily();
        }

        private void NoteChange(int balance, Currency currency)
        {
            var isGems = currency == Currency.Regular;
            var gain = balance - (isGems ? Profile.OldRegularCurrency : Profile.OldGoldCurrency);
            ref var due = ref isGems ? ref _gemsDue : ref _ticketsDue;
            if (isGems && gain < 0)
                _ticketsDue = -gain / FirebaseParameters.TicketsInfo.GemsCost;
            else if (isGems && IsBigReward(gain))
                return;
            else if (gain != due && gain == (isGems ? MainPanel.GemsForAd : 1))
                _adsPaid++;
            else
                due -= gain;
        }

        // The big reward's gems are told once they are saved with its next level.
        private bool IsBigReward(int gain)
        {
            var (before, level) = (_bigLevel, Profile.BigMission.BigMissionLevel);
            _bigLevel = level;
            var levels = Find.ByType<MissionBigReward>()?.RewardsList.RewardInfo;
            return levels is not null && level == before + 1
                && levels[Math.Clamp(before, 0, levels.Count - 1)].GemsReward == gain;
        }
    }

    private static (int Gems, int Tickets) VipDaily()
    {
        var items = Find.Require<DailyRewardService>()._bonusProvider.GetVipBonuses().SelectMany(group => group);
        return (items.Where(item => item.Type == BonusType.Gem).Sum(item => item.Count),
            items.Where(item => item.Type == BonusType.Ticket).Sum(item => item.Count));
    }
}
