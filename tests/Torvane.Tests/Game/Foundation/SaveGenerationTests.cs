using System.Text.Json.Nodes;

namespace Torvane.Tests;

/// <summary>
/// Saves damaged on disk cost at most their last change: each keeps the whole file that its last write replaced, which
/// is read, and told, when the newest cannot be.
/// </summary>
public sealed class SaveGenerationTests
{
    private const string ProfileFile = "saves/PlayerStatsData_.json";
    private const string PreferencesFile = "preferences.json";
    private const string ReadInstead = "The copy saved before it was read in its place.";
    private const int Career = 40;
    private const int Gems = 500;
    private const int LastGems = 7;
    private const int LastCar = 3;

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
        FifoBehindDamage,
        ZerosBehindDamage,
        SparseBehindDamage,
        LinkOutsideBehindDamage,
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
    /// A save is read only as a regular file of the home of sane size, never through a link: a FIFO, a link to a
    /// file outside or to the device of endless zeros, or a file of 1.5 GB, in the place of a save or of its
    /// generation behind a damaged save, is set aside and told once, the launch goes on, and the file outside is
    /// neither read nor changed.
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
        var isBehind = plant is not (Plant.Fifo or Plant.LinkOutside);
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
