/*
 * Plays each entry of Payments once to its end in a game process, then replays it in fresh homes,
 * ending the process at a chosen save or after a random delay, and compares what a restarted game
 * holds with the ledgers before and after. Settled yields the Outcome, whose counts tell KillsOf
 * which kills to make, and Kill carries out one of them. In the game process, Serve reaches the
 * payment, notes the ledger, pays, notes it again and idles. The test follows it through files in
 * the TestHome: one tells that the payment is about to begin, the other that it has settled.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Torvane.Tests;

/// <summary>
/// Every payment of the game, killed at each of its saves and at random moments around it: the game comes back with
/// the whole payment and its record or with neither, and reaches its menu.
/// </summary>
public sealed class PaymentKillTests
{
    /// <summary>
    /// Comes on top of the kills at counted saves: a payment with 2 wallet frames and 3 profile
    /// writes is killed 2 + 3 + 1 = 6 times.
    /// </summary>
    private const int RandomKills = 1;
    private const int LatestKill = 1200; // milliseconds after the payment begins
    private const int Launches = 6; // games at a time
    private const string BeforeFile = "before.json";
    private const string AfterFile = "after.json";
    /// <summary>
    /// Relative to the game's home. Serve watches only its length and write time; if the path
    /// stopped matching the profile, no writes would be counted and the negative kills would
    /// silently vanish.
    /// </summary>
    private const string ProfileFile = "saves/PlayerStatsData_.json";

    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    /// <summary>Each payment: how to come up to it, and how to make it through the screens and settle.</summary>
    private static readonly Dictionary<string, (Action<Playtest> Reach, Action<Playtest> Pay)> Payments = new()
    {
        ["career level"] = (ReachCareerWin, WinAndLeave),
        ["doubled career level"] = (ReachCareerWindow, WatchAdToDouble),
        ["cyber level"] = (ReachCyberWin, WinAndLeave),
        ["cyber map"] = (ReachCyberMap, CollectCyberMap),
        ["heist"] = (ReachHeistLastStage, WinHeist),
        ["doubled heist"] = (ReachHeistWindow, game => DoubleAndLeaveBy(game, "COLLECT")),
        ["knockout"] = (ReachKnockout, WinKnockout),
        ["doubled knockout"] = (ReachKnockoutWindow, game => DoubleAndLeaveBy(game, "MENU")),
        ["knockout second place"] = (ReachKnockout, game => EndKnockout(game, GameResult.KnockSecondPlace)),
        ["mission"] = (ReachMission, CollectMission),
        ["big reward"] = (ReachBigReward, CollectBigReward),
        ["race"] = (ReachRace, WinAndLeave),
        ["endless run"] = (ReachEndless, WreckEndless),
        ["gems for an ad"] = (ReachShop, game => WatchAdInShop(game, "FreeGems")),
        ["tickets for gems"] = (ReachShop, BuyTicketsForGems),
        ["car"] = (ReachGarage, BuyCar),
        ["upgrade"] = (ReachGarage, BuyUpgrade),
    };

    /// <summary>
    /// The first loop must end before the second begins, since both the number of kills and the
    /// ledgers they are judged by come from the undisturbed plays.
    /// </summary>
    [Fact]
    public void A_game_killed_at_any_moment_of_a_payment_has_all_of_it_or_none_and_starts_again()
    {
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Launches };
        // Filled from several threads at once. If Settled throws for one payment, the loop
        // rethrows and no kills are made at all.
        var settled = new ConcurrentDictionary<string, Outcome>();
        Parallel.ForEach(Payments.Keys, parallel, payment => settled[payment] = Settled(payment));

        // Faults are gathered instead of thrown, so that one bad kill does not hide the others;
        // they are sorted because the threads add them in no fixed order.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(settled.SelectMany(KillsOf), parallel, round =>
        {
            if (Kill(round.Payment, round.Kill, settled[round.Payment]) is { } fault)
                faults.Add(fault);
        });
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    // A positive kill is at the first change of the wallet in a frame, as it is announced; a negative one at the end of
    // a frame that wrote the profile; zero one at random, in milliseconds.
    private static IEnumerable<(string Payment, (int Save, int Delay) Kill)> KillsOf(
        KeyValuePair<string, Outcome> settled)
    {
        var (payment, outcome) = (settled.Key, settled.Value);
        // A fixed seed repeats the same delays on each launch of the test. Names of equal length,
        // such as "mission" and "upgrade", draw the same ones.
        var random = new Random(payment.Length);
        // With 2 saves and 1 frame this gives (1, 0), (2, 0), (-1, 0) and one (0, delay).
        return Enumerable.Range(1, outcome.Saves).Select(save => (save, 0))
            .Concat(Enumerable.Range(1, outcome.Frames).Select(frame => (-frame, 0)))
            .Concat(Enumerable.Range(0, RandomKills).Select(_ => (save: 0, delay: random.Next(LatestKill))))
            .Select(kill => (payment, kill));
    }

    /// <returns>What went wrong, if anything.</returns>
    private static string? Kill(string payment, (int Save, int Delay) kill, Outcome outcome)
    {
        var (save, delay) = kill;
        using var home = new TestHome();
        bool settled;
        using (var game = PlayProcess.StartGame(play => Serve(play, payment, save), home))
        {
            // For a numbered kill the game ends its own process from within Serve. A replay that
            // makes fewer saves than the settled play never gets there and idles until this wait
            // runs out.
            if (save != 0)
                game.WaitUntil(() => game.HasExited, $"the kill at save {save} of the {payment}", seconds: 120f);
            else
            {
                // The file is written just before the payment starts, so the delay, 0 to 1199 ms,
                // is counted from about that moment and not from the launch.
                game.WaitUntil(() => home.Has(BeforeFile), $"the {payment}", seconds: 120f);
                Thread.Sleep(delay);
            }

            // Looked up before the game is closed. A file that appears after this look leaves
            // settled false, which only loosens the check: the full ledger is still accepted.
            settled = home.Has(AfterFile);
        }

        // Must follow the end of the using block, because the restarted game opens the same home.
        var (found, before, after) = (Restart(home), outcome.Before, outcome.After);
        var moment = save switch
        {
            > 0 => $"at the wallet's change in frame {save} of {outcome.Saves}",
            < 0 => $"after the profile's write in frame {-save} of {outcome.Frames}",
            _ => $"{delay} ms in",
        };
        // Two faults are told apart: a ledger that is neither of the two, and one that is not the
        // full payment although it had settled. Records compare field by field, so gems paid
        // without the career moving on match neither side.
        return found != before && found != after || settled && found != after
            ? $"The {payment} killed {moment} came back with {found}, not {before} or {after}."
            : null;
    }

    /// <summary>Plays the payment whole once, to learn what it pays and how many saves it makes.</summary>
    private static Outcome Settled(string payment)
    {
        using var home = new TestHome();
        // The counters are raised before they are compared, so they are at least 1 and a
        // killAtSave of 0 never matches: the game plays on until this block closes.
        using (var game = PlayProcess.StartGame(play => Serve(play, payment, killAtSave: 0), home))
            game.WaitUntil(() => home.Has(AfterFile), $"the whole {payment}", seconds: 120f);

        var (before, noted) = (Read(home, BeforeFile), Read(home, AfterFile));
        // Only the note written after the payment carries counts. They are set to zero here, as in
        // the other ledgers, or no comparison could succeed.
        var (found, after) = (Restart(home), noted with { Saves = 0, Frames = 0 });
        // Shows that a restart by itself alters nothing in the ledger; otherwise a kill could be
        // blamed for what the restart did.
        Assert.True(found == after, $"The {payment} left {after} but came back with {found}.");
        // If both ledgers were equal, a kill that lost the payment would pass unnoticed.
        Assert.True(after != before, $"The {payment} changed nothing: {after}.");
        return new(before, after, noted.Saves, noted.Frames);
    }

    /// <summary>Comes up to the payment, notes the ledger, makes it, and notes it again once it has settled.</summary>
    private static void Serve(Playtest game, string payment, int killAtSave)
    {
        var (reach, pay) = Payments[payment];
        reach(game);
        // Puts what the set-up stored on disk before the ledger is noted. Otherwise an early kill
        // could come back with less than the "before" ledger.
        Preferences.Flush();
        // Both counters number frames, not single changes. The -1 lets a change in frame 0 count.
        var (announced, written, frame, lastAnnounced) = (0, 0, 0, -1);
        var profileFile = new FileInfo(game.Home.PathOf(ProfileFile));
        // Taken after the set-up, so its writes to the profile are not counted.
        var stamp = Stamp(profileFile);
        game.FrameRan += _ =>
        {
            frame++;
            // Looks once a frame, so several writes within one frame count as one.
            if (Stamp(profileFile) is var now && now == stamp)
                return;
            stamp = now;
            // A kill of -2 is met by the second frame that wrote. A positive kill turns negative
            // here and never matches.
            if (++written == -killAtSave)
                Process.GetCurrentProcess().Kill();
        };
        void Announced()
        {
            // A payment that changes both the wallet and the piggy bank in frame 7 counts once, at
            // the first of the two.
            if (frame == lastAnnounced)
                return;
            lastAnnounced = frame;
            // Dies inside the event, before the code that raised it can go on to the rest of the
            // payment.
            if (++announced == killAtSave)
                Process.GetCurrentProcess().Kill();
        }

        var profile = PlayerStats.Instance;
        // Subscribed only now, so that currency granted by the set-up is not numbered among the
        // saves.
        profile.CurrencyChanged += (_, _) => Announced();
        profile.PiggyBankChanged += (_, _) => Announced();
        // Written once the counters are in place, as the test takes it for the start of the
        // payment.
        game.Home.Write(BeforeFile, JsonSerializer.Serialize(Ledger.Now()));
        pay(game);
        game.Seconds(1);
        game.Home.Write(AfterFile, JsonSerializer.Serialize(Ledger.Now() with { Saves = announced, Frames = written }));
        // Keeps the game running until the test closes it.
        while (true)
            game.Seconds(1);
    }

    private static (long, DateTime) Stamp(FileInfo file)
    {
        // FileInfo keeps what it read before; without the refresh the stamp would stay the same. A
        // missing file has a stamp of its own, so creating it counts as a write.
        file.Refresh();
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (0, default);
    }

    /// <summary>Starts the killed game again, which must reach the menu with whole files.</summary>
    private static Ledger Restart(TestHome home)
    {
        var (ledger, scene) = Play.AskGame(game =>
        {
            game.OpenMenu();
            game.Seconds(1);
            return (Ledger.Now(), SceneLoader.ActiveIndex);
        }, home.Options);
        // These two checks throw instead of returning a fault, so a failure here ends the loop
        // over the kills.
        Assert.Equal(LevelNames.MenuScene, scene);
        Assert.Empty(Directory.GetFiles(home.Root, "*.corrupt", SearchOption.AllDirectories));
        return ledger;
    }

    private static Ledger Read(TestHome home, string file) => JsonSerializer.Deserialize<Ledger>(home.Read(file))!;

    private static void ReachCareerWin(Playtest game)
    {
        game.OpenMenuAt(level: 2);
        game.Click("START");
        game.AwaitRun();
    }

    private static void WinAndLeave(Playtest game)
    {
        game.EndRun(GameResult.Win);
        Leave(game);
    }

    private static void ReachCareerWindow(Playtest game)
    {
        // The win comes before the ledger is noted, so what it has paid by then belongs to the
        // "before" side and the doubling is measured alone.
        ReachCareerWin(game);
        game.EndRun(GameResult.Win);
        game.Until(() => game.CanClick("DOUBLE"), 30f);
    }

    // A doubling is paid as the ad ends, while the window still stands.
    private static void WatchAdToDouble(Playtest game)
    {
        game.WatchAdFor("DOUBLE");
        game.Seconds(3);
    }

    // The doubling and the way out, as one payment: a kill between them must find the doubling whole, not the share
    // that the ad's end paid without the gems that waited for the way out.
    private static void DoubleAndLeaveBy(Playtest game, string button)
    {
        WatchAdToDouble(game);
        LeaveBy(game, button);
    }

    private static void Leave(Playtest game) => LeaveBy(game, "GARAGE");

    // The end window's way back to the lobby, once it shows.
    private static void LeaveBy(Playtest game, string button, float seconds = 30f)
    {
        game.Until(() => game.CanClick(button), seconds);
        game.Click(button);
        AwaitMenu(game);
    }

    private static void ReachCyberWin(Playtest game)
    {
        OpenCyber(game, progress: 0);
        game.Click("START");
        game.AwaitRun();
    }

    /// <summary>
    /// At this progress the window offers GET BONUS, which CollectCyberMap clicks first.
    /// </summary>
    private static void ReachCyberMap(Playtest game) => OpenCyber(game, progress: 5);

    private static void CollectCyberMap(Playtest game)
    {
        game.Click("GET BONUS");
        game.Until(() => game.CanClick("COLLECT"));
        game.Click("COLLECT");
        game.Seconds(2);
    }

    private static void OpenCyber(Playtest game, int progress)
    {
        // All of this is set before the menu opens, so that it comes up with the event unlocked at
        // the wanted progress and the banners marked as shown.
        Preferences.SetInt("Progress", FirebaseParameters.CyberUnlockLevel);
        Preferences.SetInt(CyberManager.ProgressKey, progress);
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        BoosterShop.CanShow = false;
        game.OpenMenu();
        game.Click("Cyber");
        game.Seconds(1);
    }

    private static void ReachHeistLastStage(Playtest game)
    {
        Preferences.SetInt("Progress", FirebaseParameters.HeistUnlockLevel);
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        BoosterShop.CanShow = false;
        game.OpenMenu();
        game.Seconds(1);
        game.Click("Heist");
        game.AwaitRun();
        // Wins the stages up to the last and stops with that one running, so that a single further
        // win completes the heist within the payment.
        while (!HeistManager.IsLastStage)
        {
            game.EndRun(GameResult.Win);
            game.Click("NEXT STAGE");
            game.AwaitRun();
        }
    }

    private static void ReachHeistWindow(Playtest game)
    {
        ReachHeistLastStage(game);
        game.EndRun(GameResult.Win);
        game.Until(() => game.CanClick("DOUBLE"), 30f);
    }

    private static void WinHeist(Playtest game)
    {
        game.EndRun(GameResult.Win);
        LeaveBy(game, "COLLECT");
    }

    private static void ReachKnockout(Playtest game)
    {
        game.OpenMenuAt(16);
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        game.AwaitRun();
        game.Seconds(3);
    }

    private static void WinKnockout(Playtest game)
    {
        Find.Require<GameShortRuns>().EndRun(GameResult.Win);
        LeaveBy(game, "MENU", seconds: 15);
    }

    private static void ReachKnockoutWindow(Playtest game)
    {
        ReachKnockout(game);
        Find.Require<GameShortRuns>().EndRun(GameResult.Win);
        game.Until(() => game.CanClick("DOUBLE"), 30f);
    }

    // A place paid as its window opens, with no button pressed.
    private static void EndKnockout(Playtest game, GameResult place)
    {
        Find.Require<GameShortRuns>().EndRun(place);
        game.Until(() => Find.ByType<KnockOutEndWindow>() is { Owner.ActiveSelf: true }, 15f);
        game.Seconds(3);
    }

    private static void ReachMission(Playtest game)
    {
        game.OpenMenu();
        // The overtakes are reported before the ledger is noted, so only the collecting counts as
        // the payment. The menu is then loaded again before the missions are opened.
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        SceneLoader.Load("000");
        AwaitMenu(game);
        game.Click("Missions");
        game.Seconds(1);
    }

    private static void CollectMission(Playtest game)
    {
        var list = Find.Require<MissionManager>().MissionList;
        // Held from before the click, since the first active mission may be another one after
        // collecting. The row is found by name, not by its place in the list.
        var first = list.ActiveMissions[0];
        game.Click(Find.Require<MissionsMenu>().MissionList.Rows.First(row => row.MissionName == first.Name)
            .UpButton);
        game.Until(() => list.GetClosetMission().Contains(first.Name));
        game.Seconds(3);
        game.Click("Close");
    }

    private static void ReachBigReward(Playtest game)
    {
        game.OpenMenu();
        // The progress is made in the set-up, leaving only the collecting to the payment.
        for (var star = 0; star < 4; star++)
            PlayerStats.Instance.BigMissionAddProgress();
        game.Click("Missions");
        game.Seconds(1);
    }

    private static void CollectBigReward(Playtest game)
    {
        game.Click(Find.Require<BigMissionRenderer>().ComleteButton.Require<Button>());
        game.Seconds(2);
        game.Click("Close");
    }

    private static void ReachRace(Playtest game)
    {
        game.OpenMenuAt(16);
        Find.Require<MainPanel>().StartGame(GameType.Race);
        game.AwaitRun();
    }

    private static void ReachEndless(Playtest game)
    {
        game.OpenMenuAt(10);
        Find.Require<MainPanel>().StartGame(GameType.Endless);
        game.AwaitRun();
        var coins = Find.Require<CoinCounter>();
        // The run already holds three coins when the ledger is noted and the car is wrecked.
        for (var coin = 0; coin < 3; coin++)
            coins.Collect();
    }

    private static void WreckEndless(Playtest game)
    {
        game.EndRun(GameResult.CarTrashed);
        LeaveBy(game, "MENU", seconds: 15);
    }

    private static void ReachShop(Playtest game)
    {
        game.OpenMenu();
        // The funds are part of the "before" ledger, and they are added before Serve counts wallet
        // changes.
        PlayerStats.Instance.AddCurrency(1000, Currency.Regular);
        game.Click("Shop");
        game.Seconds(1);
    }

    private static void WatchAdInShop(Playtest game, string offer)
    {
        var gems = PlayerStats.Instance.RegularCurrency;
        game.Click(offer);
        // Waits for any change in gems, so the test need not know what the offer pays.
        game.Until(() => PlayerStats.Instance.RegularCurrency != gems);
        game.Seconds(2);
    }

    private static void BuyTicketsForGems(Playtest game)
    {
        // A purchase that did not go through would not fail here, but in Settled, which rejects an
        // unchanged ledger.
        game.Click("OneTicket/Row/ForGems");
        game.Seconds(2);
    }

    private static void ReachGarage(Playtest game)
    {
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(3500, Currency.Regular);
        game.Click("GARAGE");
        game.Seconds(1);
    }

    private static void BuyCar(Playtest game)
    {
        // Choosing the car is already inside the payment, so a random kill may fall before Buy is
        // clicked and must then find the old ledger.
        game.Click("VarButton_Bailiff");
        game.Seconds(1);
        game.Click("Buy");
        game.Seconds(1);
    }

    private static void BuyUpgrade(Playtest game)
    {
        game.Click("Upgrade HANDLING");
        game.Seconds(1);
    }

    private static void AwaitMenu(Playtest game)
    {
        // The scene alone is not enough: the panel must be there too, as a caller may click its
        // buttons next.
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene && Find.ByType<MainPanel>() is not null);
        game.Seconds(1);
    }

    /// <summary>
    /// The ledger before and after a whole payment, the frames in which it changed the wallet and those in which it
    /// wrote the profile.
    /// </summary>
    private sealed record Outcome(Ledger Before, Ledger After, int Saves, int Frames);

    /// <summary>
    /// What the payments change: the wallet, the bank with the shares that wait for it, and the records that say what
    /// has been paid, the missions as saved.
    /// </summary>
    private sealed record Ledger(
        int Gems, int Tickets, int Banked, int Career, int Cyber, int CyberMaps, int Heists, int Missions,
        int Stars, int BigRewards, int Cars, int Upgrades, int Saves, int Frames)
    {
        /// <summary>
        /// Saves and Frames are left at zero, so that ledgers of different moments compare equal
        /// when their contents do; Serve fills them in for the last note.
        /// </summary>
        public static Ledger Now()
        {
            var profile = PlayerStats.Instance;
            // Missions, and the cars below, are read from what is stored rather than from the
            // objects in play.
            var missions = new MissionListData();
            DataProvider.TryLoad(ref missions);
            // No stored record, or one without a list, counts as no cars, and empty places in the
            // list are skipped.
            var cars = (StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey)?.carsDATA ?? [])
                .Where(car => car is not null).ToList();
            // The bank and its waiting share are added up, so moving one into the other is no
            // difference: 0 banked with 50 due equals 50 banked with none due.
            return new(profile.RegularCurrency, profile.GoldCurrency, profile.PiggyBankCurrency + profile.PiggyBankDue,
                JobManager.Progress,
                CyberManager.Progress, CyberManager.MapProgress, HeistManager.Progress, missions.ClosetMission.Count,
                profile.BigMission.BigMissionProgress, profile.BigMission.BigMissionLevel,
                cars.Count(car => car._carUnlock),
                cars.Sum(car => car._carXP + car._carSpeedUp + car._carHandlingUp + car._carArmorUp), 0, 0);
        }
    }
}
