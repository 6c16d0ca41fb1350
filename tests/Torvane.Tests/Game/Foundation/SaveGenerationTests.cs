using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Torvane.Tests;

/// <summary>
/// Saves damaged on disk cost at most their last change: each keeps the whole file that its last write replaced, which
/// is read, and told, when the newest cannot be.
/// </summary>
public sealed class SaveGenerationTests
{
    private const string ProfileFile = "saves/PlayerStatsData_.json";
    private const string BoughtRecord = "saves/ZoneData_Bought.json";
    private const string PaidMark = "paid.txt";
    private const string PreferencesFile = "preferences.json";
    private const string ReadInstead = "The copy saved before it was read in its place.";
    private const int Career = 40;
    private const int Gems = 500;
    private const int LastGems = 7;
    private const int LastCar = 3;

    // Gems, a preference and a record file as they stand before a payment, and as it leaves them.
    private static readonly (int, int, int) NoPayment = (1000, 3, 1);
    private static readonly (int, int, int) WholePayment = (1000 - 400, 5, 3);

    public enum Damage
    {
        OneByteShort,
        Empty,
        Garbage,
        Folder,
        Deleted,
    }

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (var file in (string[])[PreferencesFile, ProfileFile])
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    cases.Add(file, damage);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_or_missing_save_is_read_from_its_last_generation_and_told(string file, Damage damage)
    {
        using var home = PlayedHome();
        Spoil(home.PathOf(file), damage);

        var (career, car, gems, told) = Play.AskEngine(game =>
        {
            game.ExpectError("cannot be read");
            var profile = PlayerStats.Instance;
            return (Preferences.GetInt(JobManager.ProgressKey), Preferences.GetInt("SelectedCar"),
                profile.RegularCurrency, string.Join("\n", StorageTrouble.TakeUntold()));
        }, home.Options);

        var isPreferences = file == PreferencesFile;
        Assert.Equal(
            (Career, isPreferences ? 0 : LastCar, isPreferences ? Gems + LastGems : Gems),
            (career, car, gems));
        Assert.Contains(ReadInstead, told);
        Assert.Contains(damage == Damage.Deleted ? "was missing" : "It is kept as", told);
    }

    public enum Plant
    {
        Fifo,
        LinkOutside,
        HardLinkOutside,
        FifoBehindDamage,
        ZerosBehindDamage,
        SparseBehindDamage,
        LinkOutsideBehindDamage,
        HardLinkOutsideBehindDamage,
    }

    public static TheoryData<string, Plant> Plants
    {
        get
        {
            var cases = new TheoryData<string, Plant>();
            foreach (var file in (string[])[PreferencesFile, ProfileFile])
            {
                foreach (var plant in Enum.GetValues<Plant>())
                    cases.Add(file, plant);
            }

            return cases;
        }
    }

    /// <summary>
    /// A save is read only as a regular file of the home of sane size with one name, never through a link: a FIFO, a
    /// link to a file outside, symbolic or hard, or to the device of endless zeros, or a file of 1.5 GB, in the place
    /// of a save or of its generation behind a damaged save, is set aside and told once, the launch goes on, and the
    /// file outside is neither read nor changed.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(Plants))]
    public void A_save_that_is_no_regular_file_of_sane_size_is_set_aside_and_told_once(string file, Plant plant)
    {
        using var home = PlayedHome();
        using var outside = new TestHome();
        var isPreferences = file == PreferencesFile;
        // A save that would be read in full if it were followed: the newest with the career and the gems raised.
        var stranger = JsonNode.Parse(home.Read(file))!;
        stranger[isPreferences ? JobManager.ProgressKey : "RegularCurrency"] = 99_999;
        outside.Write("stranger.json", stranger.ToJsonString());
        var isBehind = plant is not (Plant.Fifo or Plant.LinkOutside or Plant.HardLinkOutside);
        var planted = home.PathOf(isBehind ? file + AtomicFile.GenerationSuffix : file);
        if (isBehind)
            Spoil(home.PathOf(file), Damage.OneByteShort);
        switch (plant)
        {
            case Plant.Fifo or Plant.FifoBehindDamage:
                Planted.Fifo(planted);
                break;
            case Plant.LinkOutside or Plant.LinkOutsideBehindDamage:
                Planted.Link(planted, outside.PathOf("stranger.json"));
                break;
            case Plant.HardLinkOutside or Plant.HardLinkOutsideBehindDamage:
                Planted.HardLink(planted, outside.PathOf("stranger.json"));
                break;
            case Plant.ZerosBehindDamage:
                Planted.Link(planted, "/dev/zero");
                break;
            case Plant.SparseBehindDamage:
                Planted.Sparse(planted);
                break;
        }

        var (career, gems, told) = Play.AskEngine(game =>
        {
            game.ExpectError("cannot be read");
            var profile = PlayerStats.Instance;
            return (Preferences.GetInt(JobManager.ProgressKey), profile.RegularCurrency, StorageTrouble.TakeUntold());
        }, home.Options with { Timeout = TimeSpan.FromSeconds(90) });

        // Behind a damaged save nothing is left to read: the preferences start anew, and the profile as installed.
        var (expectedCareer, expectedGems) = isBehind
            ? (isPreferences ? 0 : Career, isPreferences ? Gems + LastGems : 0)
            : (Career, isPreferences ? Gems + LastGems : Gems);
        Assert.Equal((expectedCareer, expectedGems), (career, gems));
        var name = Path.GetFileName(planted);
        Assert.Single(told, paragraph => paragraph.StartsWith($"{name} could not be read", StringComparison.Ordinal));
        Assert.Equal(!isBehind, told.Any(paragraph => paragraph.Contains(ReadInstead)));
        Assert.True(Path.Exists(planted + ".corrupt") || new FileInfo(planted + ".corrupt").LinkTarget is not null);
        Assert.Equal(stranger.ToJsonString(), outside.Read("stranger.json"));
    }

    public static TheoryData<string, string> Purchases => new()
    {
        { "car", PreferencesFile },
        { "car", ProfileFile },
        { "speed", PreferencesFile },
        { "speed", ProfileFile },
        { "zone", ProfileFile },
        { "zone", "saves/ZoneData_Bought.json" },
    };

    /// <summary>
    /// A purchase and what it bought stand together in whichever copy of their files a launch reads: a file cut short
    /// after the game has quit is read from its generation, which holds the purchase too, and neither the gems spent
    /// nor what they bought is lost on its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_stands_whole_when_a_file_is_read_from_its_generation(string bought, string spoiled)
    {
        using var home = new TestHome();
        var paid = Play.AskGame(game =>
        {
            game.OpenGarage(gems: 3500);
            Buy(game, bought);
            Assert.True(Bought(bought));
            return GarageVisit.Gems;
        }, home.Options);
        Assert.True(paid < 3500);
        Spoil(home.PathOf(spoiled), Damage.OneByteShort);

        var (gems, isBought) = Play.AskGame(game =>
        {
            game.ExpectError("cannot be read");
            game.OpenMenu();
            return (GarageVisit.Gems, Bought(bought));
        }, home.Options);
        Assert.Equal((paid, true), (gems, isBought));
    }

    /// <summary>
    /// A profile that a launch finds still carrying a payment's preferences gives them to the preferences only when
    /// the number that their file keeps shows that they lag behind it; otherwise what was chosen since stands.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 7)]
    [InlineData(9, 7)]
    public void A_payment_left_in_the_profile_is_given_only_to_preferences_that_lag_behind_it(int filed, int car)
    {
        using var home = new TestHome();
        Play.Engine(_ => PlayerStats.Instance.AddCurrency(700, Currency.Regular), home.Options);
        var profile = JsonNode.Parse(home.Read(ProfileFile))!;
        profile["Payment"] = JsonNode.Parse(
            """{"Number":5,"Values":[{"Key":"SelectedCar","Text":"","Count":3,"IsCount":true}],"Records":[]}""");
        home.Write(ProfileFile, profile.ToJsonString());
        home.WithPreferences(("SelectedCar", 7), (Payment.FiledKey, filed));

        var selected = Play.AskEngine(game =>
        {
            _ = PlayerStats.Instance;
            return Preferences.GetInt("SelectedCar");
        }, home.Options);

        Assert.Equal(car, selected);
        var saved = JsonNode.Parse(home.Read(ProfileFile))!["Payment"]!;
        Assert.Empty(saved["Values"]!.AsArray());
        Assert.Equal(Math.Max(filed, 5), (int)JsonNode.Parse(home.Read(PreferencesFile))![Payment.FiledKey]!);
    }

    /// <summary>
    /// A payment killed at any call that renames, links, unlinks or flushes one of its files, and then any one newest
    /// copy of those files lost: whichever copies the next launch reads, it has the gems spent with all that they
    /// bought, or neither.
    /// </summary>
    [SelfTraceFact]
    public void A_payment_killed_at_any_call_then_read_from_any_older_copy_stands_whole_or_not_at_all()
    {
        using var learned = KillablePayment();
        var log = learned.PathOf("calls.log");
        Play.Engine(game => PayWatched(game, log, call: null, at: 0), learned.Options);
        var calls = FileCallKiller.Counted(log);
        Assert.True(calls.Values.Sum() >= 12, $"The payment made only these calls: {string.Join(", ", calls)}.");
        var paid = Ledger(learned);
        Assert.Equal(WholePayment, paid);

        var faults = new ConcurrentBag<string>();
        var kills = calls.SelectMany(call => Enumerable.Range(1, call.Value).Select(at => (call.Key, at)));
        Parallel.ForEach(kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, kill =>
        {
            var (call, at) = kill;
            using var killed = KillablePayment();
            var callLog = killed.PathOf("calls.log");
            using (var game = PlayProcess.StartEngine(play => PayWatched(play, callLog, call, at), killed))
                game.WaitUntil(() => game.HasExited, $"the kill at {call} {at}", seconds: 120f);
            if (killed.Has(PaidMark))
                faults.Add($"The payment was not killed at {call} {at}.");

            foreach (var lost in (string?[])[null, ProfileFile, PreferencesFile, BoughtRecord])
            {
                using var home = killed.Copy();
                // A file with no generation behind it has nothing to be read instead: that is the save's own rule.
                if (lost is not null && !home.Has(lost + AtomicFile.GenerationSuffix))
                    continue;
                if (lost is not null)
                    Spoil(home.PathOf(lost), Damage.OneByteShort);
                var found = Ledger(home);
                if (found != WholePayment && found != NoPayment)
                    faults.Add($"Killed at {call} {at}, with {lost ?? "no file"} lost: {found}.");
            }
        });
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    /// <summary>A home whose profile, preferences and record have each been saved twice, ready for a payment.
    /// </summary>
    private static TestHome KillablePayment()
    {
        var home = new TestHome();
        Play.Engine(_ =>
        {
            var profile = PlayerStats.Instance;
            profile.SetDefaults();
            profile.AddCurrency(1000, Currency.Regular);
            Preferences.SetInt("SelectedCar", 3);
            Assert.True(Preferences.Flush());
            Preferences.SetInt(JobManager.ProgressKey, 1);
            Assert.True(Preferences.Flush());
            Assert.True(DataProvider.Save(new ZoneData { _progress = 1 }, "Bought"));
            Assert.True(DataProvider.Save(new ZoneData { _progress = 1 }, "Bought"));
            profile.AddCurrency(0, Currency.Regular);
        }, home.Options);
        foreach (var file in (string[])[ProfileFile, PreferencesFile, BoughtRecord])
            Assert.True(home.Has(file + AtomicFile.GenerationSuffix), file);
        return home;
    }

    // The payment of a purchase, under the watch of strace, which may kill the process at one of its calls.
    private static void PayWatched(Playtest game, string log, string? call, int at)
    {
        var profile = PlayerStats.Instance;
        Preferences.Flush();
        using (new FileCallKiller(log, call, at))
        {
            using (var payment = profile.SaveTogether())
            {
                profile.RemoveCurrency(400, Currency.Regular);
                payment.Preference("SelectedCar", 5);
                payment.Record(new ZoneData { _progress = 3 }, "Bought");
            }

            File.WriteAllText(game.Home.PathOf(PaidMark), "");
        }
    }

    private static (int Gems, int Car, int Zone) Ledger(TestHome home) => Play.AskEngine(game =>
    {
        game.ExpectError("cannot be read");
        var gems = PlayerStats.Instance.RegularCurrency;
        return (gems, Preferences.GetInt("SelectedCar"), ZoneProgress());
    }, home.Options);

    private static void Buy(Playtest game, string bought)
    {
        switch (bought)
        {
            case "car":
                game.ClickAndWait("VarButton_Bailiff");
                game.ClickAndWait("Buy");
                break;
            case "speed":
                game.ClickAndWait("Upgrade SPEED");
                break;
            default:
                using (var payment = PlayerStats.Instance.SaveTogether())
                {
                    PlayerStats.Instance.RemoveCurrency(100, Currency.Regular);
                    payment.Record(new ZoneData { _progress = 3 }, "Bought");
                }

                break;
        }
    }

    private static bool Bought(string bought) => bought switch
    {
        "car" => GarageVisit.CarNamed("Bailiff").isActive,
        "speed" => GarageVisit.SavedRecord(GarageVisit.CarNamed("Kestrel"))._carSpeedUp == 1,
        _ => ZoneProgress() == 3,
    };

    private static int ZoneProgress()
    {
        var zone = new ZoneData();
        return DataProvider.TryLoad(ref zone, "Bought") ? zone._progress : 0;
    }

    /// <summary>
    /// A file spoiled while the game runs, or one that it could not set aside, is replaced by the next save, and the
    /// generation stays the last good one: here the one before the car was chosen.
    /// </summary>
    [Fact]
    public void A_file_spoiled_under_a_running_game_never_becomes_its_generation()
    {
        using var home = PlayedHome();
        Play.Engine(game =>
        {
            var path = game.Home.PathOf(PreferencesFile);
            File.WriteAllText(path, "{\"Progress\": 4");
            Preferences.SetInt("SelectedCar", 5);
            Assert.True(Preferences.Flush());
            File.WriteAllText(path, "");
        }, home.Options);

        var (career, car) = Play.AskEngine(game =>
        {
            game.ExpectError("cannot be read");
            return (Preferences.GetInt(JobManager.ProgressKey), Preferences.GetInt("SelectedCar"));
        }, home.Options);
        Assert.Equal((Career, 0), (career, car));
    }

    /// <summary>
    /// A home whose profile and preferences were saved twice: the first time with the career and the gems, the
    /// last time adding only a car chosen and a few gems more.
    /// </summary>
    private static TestHome PlayedHome()
    {
        var home = new TestHome();
        Play.Engine(_ =>
        {
            var profile = PlayerStats.Instance;
            profile.SetDefaults();
            profile.AddCurrency(Gems, Currency.Regular);
            Preferences.SetInt(JobManager.ProgressKey, Career);
            Assert.True(Preferences.Flush());
            profile.AddCurrency(LastGems, Currency.Regular);
            Preferences.SetInt("SelectedCar", LastCar);
        }, home.Options);
        var generation = JsonNode.Parse(home.Read(PreferencesFile + AtomicFile.GenerationSuffix))!;
        Assert.Equal(Career, (int)generation[JobManager.ProgressKey]!);
        return home;
    }

    private static void Spoil(string path, Damage damage)
    {
        switch (damage)
        {
            case Damage.OneByteShort:
                File.WriteAllText(path, File.ReadAllText(path)[..^1]);
                break;
            case Damage.Empty:
                File.WriteAllText(path, "");
                break;
            case Damage.Garbage:
                File.WriteAllText(path, "\u0001garbage}{");
                break;
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Damage.Deleted:
                File.Delete(path);
                break;
        }
    }
}
