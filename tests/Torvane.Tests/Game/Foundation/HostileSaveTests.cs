using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>Saves that a player or an attacker has edited: readable, but holding what the game never writes.</summary>
public sealed class HostileSaveTests
{
    private const string ProfileFile = "saves/PlayerStatsData_.json";
    private const string Notice = "held values that cannot be right";

    public static TheoryData<string> NamesOutsideTheSaves => new()
    {
        "../stray.txt",
        "../../../../../../../../../../tmp/torvane-stray.txt",
        "/tmp/torvane-stray-absolute.txt",
        "sub/stray.json",
        "a:stray.txt",
        "..\\stray.txt",
    };

    /// <summary>A carried record is written only in the saves folder itself, and any other is refused aloud.</summary>
    [Theory]
    [MemberData(nameof(NamesOutsideTheSaves))]
    public void A_carried_record_that_names_a_file_outside_the_saves_is_refused_with_one_warning(string name)
    {
        using var home = NewHome();
        var saves = home.PathOf("saves");
        var target = Path.GetFullPath(Path.Combine(saves, name.Replace('\\', '/')));
        Assert.False(Path.Exists(target));
        EditProfile(home, profile => profile["RecordsDue"] = new JsonArray(
            $"{name}=f{{\"spoiled\":1}}", "ZoneData_Kept.json=f{\"_progress\":3}", "Progress=n-5"));
        home.WithPreferences(("Progress", 7));

        var (warnings, progress) = Play.AskEngine(game =>
        {
            _ = PlayerStats.Instance;
            return (game.LogLines.Where(line => line.Contains("out of its range")).ToList(), JobManager.Progress);
        }, home.Options);

        Assert.False(Path.Exists(target));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(home.Root, "*", SearchOption.AllDirectories),
            entry => entry.Contains("stray") || entry.EndsWith("sub", StringComparison.Ordinal));
        Assert.Collection(warnings,
            line => Assert.Contains("Progress is -5", line),
            line => Assert.Contains($"names the file \"{name}\" outside the saves folder", line));
        Assert.Equal(7, progress);
        Assert.Equal("""{"_progress":3}""", home.Read("saves/ZoneData_Kept.json"));
        Assert.Contains("\"RecordsDue\":[]", home.Read(ProfileFile));
    }

    public static TheoryData<string, string> NamesOfNoRecord => new()
    {
        { "purchases.txt", "which holds no record" },
        { "ZoneData_A.json.tmp", "which holds no record" },
        { "_A.json", "which holds no record" },
        { "Zone Data_A.json", "which holds no record" },
        { $"ZoneData_{new string('a', 300)}.json", "too long a name for the disk" },
    };

    /// <summary>
    /// A carried record may name only a record's file: not the store's ledger of what it sold, nor any other file of
    /// the saves, nor a name too long for the disk, which is out of range rather than a disk that cannot save.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamesOfNoRecord))]
    public void A_carried_record_that_names_no_record_file_is_refused_as_out_of_range(string name, string why)
    {
        const string Ledger = "saves/purchases.txt";
        using var home = NewHome().Write(Ledger, "com.torvane.noads\n");
        var saves = Files();
        EditProfile(home, profile => profile["RecordsDue"] = new JsonArray($"{name}=f{{\"spoiled\":1}}"));

        var (told, warnings) = Play.AskEngine(game =>
        {
            _ = PlayerStats.Instance;
            return (string.Join("\n", StorageTrouble.TakeUntold()),
                game.LogLines.Where(line => line.Contains("out of its range")).ToList());
        }, home.Options);

        Assert.Equal("com.torvane.noads\n", home.Read(Ledger));
        Assert.Contains(why, Assert.Single(warnings));
        Assert.Contains(Notice, told);
        Assert.DoesNotContain("cannot be saved", told);
        Assert.Contains("\"RecordsDue\":[]", home.Read(ProfileFile));
        Assert.Equal(saves, Files());

        string[] Files() => [.. Directory.GetFiles(home.PathOf("saves"), "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(AtomicFile.GenerationSuffix, StringComparison.Ordinal)).Order()];
    }

    /// <summary>
    /// Every count of the profile is brought into its range as it loads, the player is told once, and a payment that
    /// would pass the ceiling stops there.
    /// </summary>
    [Fact]
    public void Counts_out_of_range_are_corrected_once_and_payments_saturate()
    {
        using var home = NewHome();
        EditProfile(home, profile =>
        {
            profile["RegularCurrency"] = -999_999;
            profile["GoldCurrency"] = int.MaxValue;
            profile["PiggyBankCurrency"] = 2_000_000_000;
            profile["PiggyBankDue"] = 2_000_000_000;
            profile["Experience"] = -1;
            profile["RewardSeries"] = int.MaxValue;
            profile["TotalScore"] = -300;
            profile["DailySequence"] = 99;
            profile["MissionBigRewardUserProgress"] = """{"BigMissionLevel":-4,"BigMissionProgress":-2}""";
        });
        var saved = Regex.Replace(home.Read(ProfileFile), "\"EndlessRecord\":[^,]+", "\"EndlessRecord\":1E+999");
        home.Write(ProfileFile, saved).WithPreferences(("IsTutorial", 1), ("IsTutorialGarageBt", 1));

        Play.Game(game =>
        {
            game.Boot();
            game.Until(() => game.Shows(Notice));
            Assert.Single(game.Texts, text => text.Contains(Notice));
            var profile = PlayerStats.Instance;
            Assert.Equal(
                (0, PlayerStats.CountCeiling, PlayerStats.CountCeiling, PlayerStats.CountCeiling, 0, 0),
                (profile.RegularCurrency, profile.GoldCurrency, profile.PiggyBankCurrency, profile.PiggyBankDue,
                    profile.Experience, profile.TotalScore));
            Assert.Equal(PlayerStats.CountCeiling, (int)profile.EndlessRecord);
            Assert.Contains(game.LogLines, line => line.Contains("DailySequence 99, taken as 8"));
            Assert.Equal((0, 0), (profile.BigMission.BigMissionLevel, profile.BigMission.BigMissionProgress));
            Assert.Equal(36_500 * 100 + 500, profile.GetDailyReward());

            profile.AddCurrency(int.MaxValue, Currency.Regular);
            profile.AddCurrency(int.MaxValue, Currency.Gold);
            profile.DepositPiggyBankDue(30);
            profile.AddScore(int.MaxValue);
            Assert.Equal(
                (PlayerStats.CountCeiling, PlayerStats.CountCeiling, PlayerStats.CountCeiling, 0,
                    PlayerStats.CountCeiling),
                (profile.RegularCurrency, profile.GoldCurrency, profile.PiggyBankCurrency, profile.PiggyBankDue,
                    profile.TotalScore));
            profile.ChangePiggyBankToGems();
            Assert.Equal(PlayerStats.CountCeiling, profile.RegularCurrency);
        }, home.Options);

        var written = JsonNode.Parse(home.Read(ProfileFile))!;
        Assert.Equal(0, (int)written["PiggyBankCurrency"]!);
        Assert.Equal(PlayerStats.CountCeiling, (int)written["GoldCurrency"]!);
    }

    /// <summary>
    /// A count edited past what an int holds, into a text or into null costs that count alone: it is brought into its
    /// range or keeps its first value, and the player is told, as for any count out of range. A fraction or a flag
    /// where a count belongs is taken as it converts, and a number or a flag where a text belongs as its text, and
    /// each is told the same way.
    /// </summary>
    [Theory]
    [InlineData("RegularCurrency", "10000000000", PlayerStats.CountCeiling, 43, "Ada")]
    [InlineData("RegularCurrency", "2147483648", PlayerStats.CountCeiling, 43, "Ada")]
    [InlineData("RegularCurrency", "-1E+30", 0, 43, "Ada")]
    [InlineData("RegularCurrency", "\"NaN\"", 0, 43, "Ada")]
    [InlineData("GoldCurrency", "null", 12, 0, "Ada")]
    [InlineData("GoldCurrency", "\"lots\"", 12, 0, "Ada")]
    [InlineData("GoldCurrency", "\"12e3\"", 12, 12_000, "Ada")]
    [InlineData("RegularCurrency", "1.5", 2, 43, "Ada")]
    [InlineData("RegularCurrency", "true", 1, 43, "Ada")]
    [InlineData("GoldCurrency", "42.25", 12, 42, "Ada")]
    [InlineData("GoldCurrency", "false", 12, 0, "Ada")]
    [InlineData("PlayerNickName", "12", 12, 43, "12")]
    [InlineData("PlayerNickName", "true", 12, 43, "True")]
    public void A_value_that_fits_no_field_costs_only_itself_and_is_told(
        string key, string stored, int gems, int tickets, string name)
    {
        using var home = NewHome();
        EditProfile(home, profile =>
        {
            profile["RegularCurrency"] = 12;
            profile["GoldCurrency"] = 43;
            profile["PlayerNickName"] = "Ada";
            profile[key] = JsonNode.Parse(stored);
        });

        var (loaded, told) = Play.AskEngine(_ =>
        {
            var profile = PlayerStats.Instance;
            return ((profile.RegularCurrency, profile.GoldCurrency, profile.NickName), StorageTrouble.TakeUntold());
        }, home.Options);

        Assert.Equal((gems, tickets, name), loaded);
        Assert.Single(told, text => text.Contains(Notice));
        Assert.False(home.Has(ProfileFile + ".corrupt"));
        var written = JsonNode.Parse(home.Read(ProfileFile))!;
        Assert.Equal(
            (gems, tickets, name),
            ((int)written["RegularCurrency"]!, (int)written["GoldCurrency"]!, (string)written["PlayerNickName"]!));
    }

    /// <summary>A nickname longer than the name window takes is cut to its length as it loads, and told.</summary>
    [Fact]
    public void A_nickname_longer_than_the_name_window_takes_is_cut_to_its_length()
    {
        using var home = NewHome();
        EditProfile(home, profile => profile["PlayerNickName"] = new string('n', 100_000));

        var (name, warnings) = Play.AskEngine(game =>
        {
            var loaded = PlayerStats.Instance.NickName;
            return (loaded, game.LogLines.Where(line => line.Contains("out of its range")).ToList());
        }, home.Options);

        Assert.Equal(new string('n', PlayerStats.LongestNickName), name);
        Assert.Contains("PlayerNickName of 100000 characters, cut to 26", Assert.Single(warnings));
        Assert.Equal(name, (string)JsonNode.Parse(home.Read(ProfileFile))!["PlayerNickName"]!);
    }

    /// <summary>The career counter is read into its range wherever the menu and its windows read it.</summary>
    [Theory]
    [InlineData(int.MaxValue, JobManager.MaxProgress)]
    [InlineData(-3, 0)]
    public void A_career_progress_out_of_range_is_corrected_where_it_is_read(int stored, int expected)
    {
        using var home = NewHome().WithPreferences(("Progress", stored), ("IsTutorial", 1));
        Play.Game(game =>
        {
            game.Boot();
            game.Until(() => game.Shows(Notice));
            Assert.Equal((expected, expected), (JobManager.Progress, MainMenuLoader.CurrentLevelsProgress));
            Assert.Equal(expected, Preferences.GetInt(JobManager.ProgressKey));
            JobManager.AddProgress();
            Assert.Equal(Math.Min(expected + 1, JobManager.MaxProgress), JobManager.Progress);
            Assert.Single(game.LogLines, line => line.Contains("out of its range"));
        }, home.Options);
    }

    /// <summary>The other modes' counters come into their ranges too, and one more run stays within them.</summary>
    [Fact]
    public void The_modes_counters_out_of_range_are_corrected_and_told() => Play.Game(game =>
    {
        game.OpenMenu();
        (string Key, int Stored)[] counters =
        [
            (RaceManager.ProgressKey, int.MaxValue), (HeistManager.ProgressKey, -2),
            (CyberManager.ProgressKey, int.MaxValue), (CyberManager.MapProgressKey, -1),
        ];
        foreach (var (key, stored) in counters)
            Preferences.SetInt(key, stored);
        RaceManager.AddProgress();
        HeistManager.AddProgress();
        CyberManager.AddProgress();
        Assert.Equal((SavedRange.MostRuns, 1, 30, 0),
            (RaceManager.Progress, HeistManager.Progress, CyberManager.Progress, CyberManager.MapProgress));
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("out of its range")));
        Assert.True(StorageTrouble.HasUntold);
    });

    /// <summary>First install is the profile's to decide: preferences lost cost the cars, never the profile.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"LaunchCount\": 4, garbage")]
    public void A_damaged_preferences_file_is_set_aside_and_leaves_the_profile_as_it_was(string damage)
    {
        using var home = NewHome();
        EditProfile(home, profile =>
        {
            profile["GoldCurrency"] = 43;
            profile["PlayerNickName"] = "Ada";
        });
        home.Write("preferences.json", damage);

        Play.Game(game =>
        {
            game.ExpectError("cannot be read");
            game.Boot();
            Assert.Equal((43, "Ada"), (PlayerStats.Instance.GoldCurrency, PlayerStats.Instance.NickName));
            Assert.Single(CarStorage.Cars, car => car.isActive);
        }, home.Options);

        Assert.Equal(damage, home.Read("preferences.json.corrupt"));
        var profile = JsonNode.Parse(home.Read(ProfileFile))!;
        Assert.Equal((43, "Ada"), ((int)profile["GoldCurrency"]!, (string)profile["PlayerNickName"]!));
    }

    /// <summary>A home whose profile a first launch has written.</summary>
    private static TestHome NewHome()
    {
        var home = new TestHome();
        Play.Engine(_ => PlayerStats.Instance.SetDefaults(), home.Options);
        return home;
    }

    private static void EditProfile(TestHome home, Action<JsonNode> edit)
    {
        var profile = JsonNode.Parse(home.Read(ProfileFile))!;
        edit(profile);
        home.Write(ProfileFile, profile.ToJsonString());
    }
}
