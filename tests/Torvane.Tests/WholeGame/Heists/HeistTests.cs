/*
 * Plays whole heists through the real menu to pin down when tickets are spent, gems paid and the
 * cooldown enforced. Each test runs inside Play.Game. Apart from the banner test, each calls
 * OpenLobby for a known ticket balance and, unless the cooldown itself is tested, StartHeist to
 * enter the first stage. Runs are then ended by force with EndRun, or the safe is struck directly,
 * and the results are read from the windows, PlayerStats, HeistManager and the saved files.
 * HeistManager and PlayerStats are reached statically, so balances are captured before a step and
 * compared after it.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>Heists from the lobby's button: stages through the menu, the safe, the pay and the cooldown.</summary>
public class HeistTests
{
    /// <summary>
    /// Tickets are the Gold currency; OpenLobby leaves this many, so a started heist leaves 2.
    /// </summary>
    private const int Tickets = 3;

    /// <summary>
    /// Stored by OpenLobby before the menu opens, so that the startup banners count as seen. The
    /// banner test leaves it out because it needs the heist banner to appear.
    /// </summary>
    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    // A knock that spills 700 of the 5000 gems: each gem is worth 500 / 3.5 of impulse.
    private const float Knock = 100_000f;

    [Fact]
    public void A_heist_of_three_stages_costs_one_ticket_and_its_last_window_pays_what_it_shows_doubled() => Play.Game(
        game =>
        {
            OpenLobby(game);
            var gems = Runs.Gems;
            StartHeist(game);
            Assert.Equal(Tickets - 1, Profile.GoldCurrency);

            // Covers stages 1 and 2 only; the third is ended after the loop because its window is
            // the one that pays. CurrentStage counts from 0 while the window counts from 1.
            for (var stage = 1; stage < 3; stage++)
            {
                Assert.Equal(stage - 1, HeistManager.CurrentStage);
                Assert.NotNull(Find.ByType<GamePlayRadar>());
                game.EndRun(GameResult.Win);
                game.Until(() => game.Shows($"Stage {stage}") && game.Shows("Completed"));
                Assert.False(game.CanClick("COLLECT") || game.CanClick("DOUBLE"));
                game.Click("NEXT STAGE");
                game.AwaitRun();
            }

            Assert.Equal(Tickets - 1, Profile.GoldCurrency);
            // Takes 700 gems from the full 5000, which gives the 4300 that the last window must
            // show.
            Find.Require<Safe>().OnReceiveImpact(Knock);
            game.EndRun(GameResult.Win);
            game.Until(() => game.Shows("Successful") && game.Shows("4300"));
            Assert.True(game.Shows("10"));
            // Gems and tickets are already credited when the window shows them, before any button
            // is pressed. The piggy bank is read here as the base for its later rise.
            var (paidGems, paidTickets, piggy) = (Runs.Gems, Profile.GoldCurrency, Profile.PiggyBankCurrency);
            Assert.Equal((gems + 4300, Tickets - 1 + 10), (paidGems, paidTickets));

            game.WatchAdFor("DOUBLE");
            game.Until(() => game.Shows("8600"));
            var share = PiggyBank.Instance.GetConvertedReward(4300);
            game.Click("COLLECT");
            game.Until(() => SceneLoader.ActiveIndex == 1 && Find.ByType<HeistModeButton>() is not null);
            game.Seconds(1);

            Assert.Equal((gems + 8600, Tickets - 1 + 20), (Runs.Gems, Profile.GoldCurrency));
            // The piggy bank gets the share of 4300 gems twice, once for the pay and once for the
            // doubling. It is polled because the balance may settle later than the gems.
            game.Until(() => Profile.PiggyBankCurrency == piggy + 2 * share, seconds: 5);
            Assert.Equal((0, 1), (HeistManager.CurrentStage, HeistManager.Progress));
            Assert.Equal("PLANNING", Find.Require<HeistModeButton>().NameTXT.Text);
            var events = game.Home.Read("logs/analytics.jsonl").Split('\n');
            // One finish event is logged for each of the three stages, not one for the heist.
            Assert.Equal(3, events.Count(line => line.Contains("heist_finish")));
        });

    [Fact]
    public void The_last_stage_starts_the_next_heist_only_after_the_cooldown_for_a_ticket_and_pays_no_stage_twice() =>
        Play.Game(game =>
        {
            OpenLobby(game);
            StartHeist(game);
            while (!HeistManager.IsLastStage)
            {
                game.EndRun(GameResult.Win);
                game.Click("NEXT STAGE");
                game.AwaitRun();
            }

            game.EndRun(GameResult.Win);
            // The button is held by reference because its caption changes from the cooldown to NEW
            // HEIST, so a search by text would lose it.
            var newHeist = Find.Require<WinWindowHeist>().RestartButtonLastStage;
            game.Until(() => newHeist.Answers);
            var (gems, tickets) = (Runs.Gems, Profile.GoldCurrency);

            // The caption reads the cooldown for as long as it runs, before and after a press.
            Assert.Matches("^PLANNING\n1[45] MIN$", newHeist.Caption.Text);
            // A press during the cooldown must change nothing: gems, tickets and Progress are
            // compared with the values read before it.
            game.Click(newHeist);
            game.Seconds(5);
            Assert.StartsWith("PLANNING", newHeist.Caption.Text);
            Assert.Equal((gems, tickets, 1), (Runs.Gems, Profile.GoldCurrency, HeistManager.Progress));

            game.Clock.Advance(TimeSpan.FromMinutes(FirebaseParameters.HeistCooldownMinutes));
            game.Seconds(1);
            Assert.Equal("NEW HEIST", newHeist.Caption.Text);
            game.Click("NEW HEIST");

            // The request is saved with its ticket, so that a game closed before the menu still starts the heist.
            Assert.Matches($"\"{HeistManager.NewHeistKey}\": *1", game.Home.Read("preferences.json"));
            game.AwaitRun();
            Assert.NotNull(Find.ByType<HeistGame>());
            // The saved request is used up by the time the run begins; if it stayed set, it would
            // still ask for another heist.
            Assert.False(HeistManager.NewHeistRequested);
            Assert.Equal((gems, tickets - 1), (Runs.Gems, Profile.GoldCurrency));
            Assert.Equal((0, 1), (HeistManager.CurrentStage, HeistManager.Progress));
        });

    [Fact]
    public void A_safe_that_loses_gems_throws_a_stone_for_every_five_gems_and_each_stone_is_gone_soon_after() =>
        Play.Game(game =>
        {
            OpenLobby(game);
            StartHeist(game);
            static int Stones() => Find.AllByType<TimedDestroyer>().Count;

            // 3600 of impulse is 3600 * 3.5 / 500 = 25.2, so 25 gems are lost and five stones are
            // due. They leave one after another: one is out after 0.1 s, all five after 1.2 s.
            Find.Require<Safe>().OnReceiveImpact(3600f);
            game.Seconds(0.1f);
            Assert.Equal(1, Stones());
            game.Seconds(1.1f);
            Assert.Equal(5, Stones());
            game.Seconds(4f);
            Assert.Equal(0, Stones());
        });

    [Fact]
    public void A_heist_lost_in_its_second_stage_leaves_the_menu_ready_for_the_next_heist_after_the_cooldown() =>
        Play.Game(game =>
        {
            OpenLobby(game);
            StartHeist(game);
            game.EndRun(GameResult.Win);
            game.Click("NEXT STAGE");
            game.AwaitRun();
            game.EndRun(GameResult.CarTrashed);
            game.Click("MENU");
            game.Until(() => Find.ByType<HeistModeButton>() is not null);
            game.Seconds(2);

            // A lost heist returns to the first stage and adds nothing to Progress, whereas a won
            // one raises it to 1.
            Assert.Equal((0, 0), (HeistManager.CurrentStage, HeistManager.Progress));
            Assert.Null(Find.ByType<GameShortRuns>());
            game.Clock.Advance(TimeSpan.FromMinutes(FirebaseParameters.HeistCooldownMinutes));
            game.Seconds(3);
            StartHeist(game);
            Assert.Equal(0, HeistManager.CurrentStage);
            Assert.Equal(3, HeistManager.TotalStage);
        });

    [Fact]
    public void The_heist_banner_starts_a_heist() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", FirebaseParameters.HeistUnlockLevel);
        BoosterShop.CanShow = false;
        game.OpenMenu();
        SceneLoader.Load("000");
        game.Until(() => game.Shows("A chance to steal"), seconds: 5);

        game.Click("START");
        game.AwaitRun();
        Assert.NotNull(Find.ByType<HeistGame>());
    });

    // The lobby takes a few seconds to come up after the start is stored, so the time left is a little short.
    [Theory]
    [InlineData(5, 0, 9, " minutes")]
    [InlineData(14, 30, 28, " seconds")]
    [InlineData(15, 0, 0, null)]
    public void The_heist_button_plans_for_fifteen_minutes_after_a_start(
        int minutes, int seconds, int left, string? unit) =>
        Play.Game(game =>
        {
            OpenLobby(game);
            // Backdates the start on the game's clock. A start 5 minutes ago leaves 10 of the 15,
            // shown as about 9 once loading has taken its seconds; 14 min 30 s leaves 30 s, shown
            // as about 28.
            var started = App.Now - new TimeSpan(0, minutes, seconds);
            PlayerStats.Instance.SetLastHeistStartedDate(started.ToString(CultureInfo.InvariantCulture));
            // Loads the lobby again after the date is stored, so the button under test comes up
            // with that date.
            SceneLoader.Load("000");
            game.Until(() => Find.ByType<HeistModeButton>() is not null);
            game.Seconds(1);
            var button = Find.Require<HeistModeButton>();

            game.Click("Heist");
            game.Seconds(0.5f);
            // A null unit marks the case with the cooldown over, where the click starts a run
            // instead of opening the popup.
            if (unit is null)
            {
                game.AwaitRun();
                Assert.NotNull(Find.ByType<HeistGame>());
                return;
            }

            const string Planning = "planning a heist, available in ";
            Assert.True(button.Popup.ActiveSelf);
            Assert.Equal("PLANNING", button.NameTXT.Text);
            Assert.StartsWith(Planning, button.PopupTXT.Text);
            Assert.EndsWith(unit, button.PopupTXT.Text);
            // Cuts the fixed opening and the unit away, so "planning a heist, available in 9
            // minutes" yields 9.
            var shown = int.Parse(button.PopupTXT.Text[Planning.Length..^unit.Length], CultureInfo.InvariantCulture);
            Assert.InRange(shown, left - 1, left + 1);
        });

    [Fact]
    public void A_safe_spills_only_for_knocks_above_its_threshold_and_never_below_its_floor() => Play.Game(game =>
    {
        OpenLobby(game);
        StartHeist(game);
        var safe = Find.Require<Safe>();
        var reports = new List<int>();
        safe.GemsLossed += (lost, _) => reports.Add(lost);

        // Exactly 1500 spills nothing, so the threshold itself is excluded. Just above it, 1500.5
        // * 3.5 / 500 = 10.5 is cut to 10 gems.
        safe.OnReceiveImpact(1500f);
        safe.OnReceiveImpact(1500.5f);
        Assert.Equal((10, 4990, 11), (reports.Single(), safe.CurrentGems, safe.TicketCount));

        // This knock is worth 4550 gems, but only 4490 can leave before the floor of 500. The
        // event still reports 4550, so a listener can't add up reports to get the gems left.
        safe.OnReceiveImpact(Knock * 6.5f);
        Assert.Equal((4550, 500, 1), (reports[^1], safe.CurrentGems, safe.TicketCount));
        // At the floor a further knock raises no event, so the count of reports stays at 2.
        safe.OnReceiveImpact(Knock);
        Assert.Equal(2, reports.Count);
        Assert.Equal(3, Find.Require<GemAmountPresenter>().Gems.Count(gem => gem.ActiveSelf));
    });

    // Every damage of the car charges the safe for all the damage that the car has taken so far.
    [Fact]
    public void Each_damage_to_the_car_spills_gems_for_its_whole_damage_so_far() => Play.Game(game =>
    {
        OpenLobby(game);
        StartHeist(game);
        var (safe, health) = (Find.Require<Safe>(), Runs.Car.Owner.Require<Health>());
        var reports = new List<int>();
        safe.GemsLossed += (lost, _) => reports.Add(lost);

        health.ApplyDamage(10f);
        health.ApplyDamage(5f);

        // Each point of damage costs 5 gems: 10 points spill 50, then the total of 15 spills 75,
        // not 25 for the new 5 points.
        Assert.Equal([50, 75], reports);
        Assert.Equal(5000 - 50 - 75, safe.CurrentGems);
    });

    private static PlayerStats Profile => PlayerStats.Instance;

    private static void OpenLobby(Playtest game)
    {
        Preferences.SetInt("Progress", FirebaseParameters.HeistUnlockLevel);
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        BoosterShop.CanShow = false;
        game.OpenMenu();
        // Removes whatever the profile holds above Tickets, so the tests can state exact balances
        // whatever the menu starts with.
        Profile.RemoveCurrency(Profile.GoldCurrency - Tickets, Currency.Gold);
        game.Seconds(1);
    }

    /// <summary>
    /// Needs the lobby open, a ticket left and no cooldown running; the final check stops a test
    /// early if another kind of run has started.
    /// </summary>
    private static void StartHeist(Playtest game)
    {
        game.Click("Heist");
        game.AwaitRun();
        Assert.NotNull(Find.ByType<HeistGame>());
    }
}
