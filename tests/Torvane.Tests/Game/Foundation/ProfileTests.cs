using System.Diagnostics;
using System.Text.Json.Nodes;
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>The profile: its wallet, the records a killed game left in it, reloads, save names and a wipe.</summary>
public sealed class ProfileTests
{
    private const string ProfileFile = "saves/PlayerStatsData_.json";
    private const string PreferencesFile = "preferences.json";
    private const string RefusedZone = "saves/ZoneData_Refused.json";

    [Fact]
    public void The_wallet_refuses_misuse_and_runs_the_ticket_timer() => Play.Engine(game =>
    {
        var profile = PlayerStats.Instance;
        profile.SetDefaults();
        var events = new List<string>();
        profile.CurrencyChanged += (balance, currency) => events.Add($"{currency} {balance}");
        profile.TicketRemove += count => events.Add($"spent {count}");

        Assert.Throws<InvalidOperationException>(() => profile.RemoveCurrency(11, Currency.Gold));
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.AddCurrency(-1, Currency.Regular));
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.RemoveCurrency(-1, Currency.Regular));
        Assert.Empty(events);

        profile.RemoveCurrency(9, Currency.Gold);
        Assert.Equal("00:03:00", FreeTickets.Evaluate());
        game.Clock.Advance(TimeSpan.FromSeconds(115));
        profile.RemoveCurrency(1, Currency.Gold);
        Assert.Equal("00:01:05", FreeTickets.Evaluate());
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(["", "-"], [FreeTickets.Evaluate(), FreeTickets.Evaluate()]);
        Assert.Equal(["spent 9", "Gold 1", "spent 1", "Gold 0", "Gold 10"], events);

        profile.FreeTicketsDate = "01/01/2099 00:00:00";
        Assert.Equal("00:03:00", FreeTickets.Evaluate());
        profile.FreeTicketsDate = "never";
        Assert.Equal("00:03:00", FreeTickets.Evaluate());
        Assert.True(DateStamp.TryParse(profile.FreeTicketsDate, out _));
    });

    /// <summary>A game killed between a payment's save and its records' writes them at its next start, once.</summary>
    [Fact]
    public void Records_left_in_the_profile_by_a_killed_game_reach_their_files_at_the_next_start()
    {
        using var home = new TestHome();
        const string Zone = "ZoneData_Kill.json";
        Play.Engine(_ => PlayerStats.Instance.AddCurrency(700, Currency.Regular), home.Options);
        var profile = JsonNode.Parse(home.Read(ProfileFile))!;
        profile["RecordsDue"] = new JsonArray(
            "Progress=n7", "UnlockedBonusPatterns=t{\"Data\":[]}", $"{Zone}=f{{\"_progress\":3}}", "broken", "Cut=");
        home.Write(ProfileFile, profile.ToJsonString());

        var (gems, progress, patterns) = Play.AskEngine(game =>
        {
            game.ExpectError("is unreadable and is dropped");
            return (PlayerStats.Instance.RegularCurrency, Preferences.GetInt("Progress"),
                Preferences.GetText("UnlockedBonusPatterns"));
        }, home.Options);

        Assert.Equal((700, 7, """{"Data":[]}"""), (gems, progress, patterns));
        Assert.Contains("\"Progress\": 7", home.Read("preferences.json"));
        Assert.Equal("""{"_progress":3}""", home.Read($"saves/{Zone}"));
        Assert.Contains("\"RecordsDue\":[]", home.Read(ProfileFile));
    }

    /// <summary>
    /// On a disk that refuses some of the files of a car bought and a zone won, the purchase stands whole or not at
    /// all over restarts. Refused preferences and zone file: the payment stays due in the profile and reaches them with
    /// the first save that the disk takes. A refused profile: no other file gets the car or the zone, so the next
    /// launch has neither them nor the gems spent on them.
    /// </summary>
    [Theory]
    [InlineData(true, PreferencesFile, RefusedZone)]
    [InlineData(false, ProfileFile)]
    public void A_purchase_on_a_disk_that_refuses_some_of_its_files_stands_whole_or_not_at_all(
        bool stands, params string[] refusedFiles)
    {
        using var home = new TestHome();
        var refused = refusedFiles.Select(file => file + ".tmp").ToArray();
        Play.Game(game =>
        {
            game.ExpectError("cannot be saved");
            game.OpenGarage(gems: 3500);
            Array.ForEach(refused, copy => Directory.CreateDirectory(game.Home.PathOf(copy)));
            game.ClickAndWait("VarButton_Bailiff");
            game.ClickAndWait("Buy");
            using (var payment = PlayerStats.Instance.SaveTogether())
                payment.Record(new ZoneData { _progress = 3 }, "Refused");
            Assert.True(CarNamed("Bailiff").isActive);
        }, home.Options);

        var due = Due();
        var gems = (int)JsonNode.Parse(home.Read(ProfileFile))!["RegularCurrency"]!;
        Assert.Equal(stands, gems < 3500);
        Assert.Equal((stands, stands),
            (due.Contains(GarageData.PreferenceKey), due.Contains(Path.GetFileName(RefusedZone))));
        Assert.Equal(stands, due.Count > 0);

        Play.Game(game =>
        {
            game.ExpectError("cannot be saved");
            // Planted again once the game has swept its home, which sets aside a folder in the place of a copy.
            Array.ForEach(refused, copy => Directory.CreateDirectory(game.Home.PathOf(copy)));
            game.OpenMenu();
            Assert.Equal((stands, gems), (CarNamed("Bailiff").isActive, Gems));
            Assert.Equal(due, Due());
            Array.ForEach(refused, copy => Directory.Delete(game.Home.PathOf(copy)));
            PlayerStats.Instance.AddCurrency(1, Currency.Regular);
            Assert.Empty(Due());
        }, home.Options);

        Assert.Equal(stands, File.Exists(home.PathOf(RefusedZone)));
        if (stands)
            Assert.Equal(3, (int)JsonNode.Parse(home.Read(RefusedZone))!["_progress"]!);
        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.Equal((stands, gems + 1), (CarNamed("Bailiff").isActive, Gems));
        }, home.Options);

        List<string> Due()
        {
            var payment = JsonNode.Parse(home.Read(ProfileFile))!["Payment"];
            return payment is null ? [] : [.. payment["Values"]!.AsArray().Select(paid => (string)paid!["Key"]!),
                .. payment["Records"]!.AsArray().Select(paid => (string)paid!["File"]!)];
        }
    }

    /// <summary>
    /// A skin won with gems, as a tourney's or a map's bonuses give them, goes to the disk in the payment's save: a
    /// game killed once the payment is made has both at its next start, even if the preferences were never flushed
    /// after it; one killed inside it, after a flush of the preferences, has neither.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skin_won_with_gems_stands_with_them_whatever_flushes_the_preferences_before_a_kill(bool inside)
    {
        using var home = new TestHome();
        Play.Engine(_ => PlayerStats.Instance.SetDefaults(), home.Options);
        using (var game = PlayProcess.StartEngine(play => WinSkinAndDie(inside), home))
            game.WaitUntil(() => game.HasExited, "the kill");

        var (gems, skin) = Play.AskEngine(
            _ => (Gems, CarBonusPatternDataWorker.CheckPatternToUnlock(2, 3)), home.Options);
        Assert.Equal(inside ? (0, false) : (500, true), (gems, skin));
    }

    private static void WinSkinAndDie(bool inside)
    {
        using (PlayerStats.Instance.SaveTogether())
        {
            PlayerStats.Instance.AddCurrency(500, Currency.Regular);
            CarBonusPatternDataWorker.UnlockPatternAndSaveIt(2, 3);
            if (inside)
            {
                Preferences.Flush();
                Process.GetCurrentProcess().Kill();
            }
        }

        Process.GetCurrentProcess().Kill();
    }

    [Fact]
    public void A_reload_keeps_the_big_reward_and_the_name() => Play.Engine(_ =>
    {
        var profile = PlayerStats.Instance;
        profile.BigMission.BigMissionProgress = 14;
        profile.BigMissionAddLevel(10);
        profile.ChangeNickName("  Ada ");
        for (var reload = 0; reload < 2; reload++)
        {
            profile.DeliteAll();
            profile = PlayerStats.Instance;
        }

        Assert.Equal((1, 4), (profile.BigMission.BigMissionLevel, profile.BigMission.BigMissionProgress));
        Assert.Equal("Ada", profile.NickName);
    });

    [Fact]
    public void No_name_steers_a_save_out_of_its_folder_or_onto_another() => Play.Engine(_ =>
    {
        string[] names = ["../../x", "a/b", "a\\b", "a%2Fb", "/etc/x", "C:x", "a\0b", "Red Rock"];
        foreach (var name in names)
            DataProvider.Save(new PlayerStatsData { PlayerNickName = name }, name);

        foreach (var name in names)
        {
            var record = new PlayerStatsData();
            Assert.True(DataProvider.TryLoad(ref record, name));
            Assert.Equal(name, record.PlayerNickName);
            Assert.Equal(HomeFolder.Saves, Path.GetDirectoryName(DataProvider.CratePath(record, name)));
        }
    });

    [Fact]
    public void A_wipe_leaves_no_save_and_only_the_restart_banner()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            VIP.Instance.IsEnabled = true;
            Assert.NotEmpty(Generations());
            ProgressCleaner.Instance!.Clean();
            game.Seconds(1);
            Assert.Equal("stub", SceneLoader.ActiveName);
            Assert.False(VIP.Instance.IsEnabled);
            Assert.True(game.Shows("PROGRESS RESET"));
            game.CheckScreen("restart-banner");
        }, home.Options with { WindowHeight = PlayOptions.InWindow.WindowHeight });

        Assert.Empty(Directory.GetFiles(home.PathOf("saves"), "*.json"));
        Assert.DoesNotContain("CarsSettings", home.Read("preferences.json"));

        // Nor does a wiped save come back from a generation when the newest file is lost.
        Assert.Empty(Generations());
        File.Delete(home.PathOf(PreferencesFile));
        Assert.Equal(0, Play.AskEngine(_ => Preferences.GetInt(JobManager.ProgressKey, -1) + 1, home.Options));

        string[] Generations() =>
            Directory.GetFiles(home.Root, "*" + AtomicFile.GenerationSuffix, SearchOption.AllDirectories);
    }
}
