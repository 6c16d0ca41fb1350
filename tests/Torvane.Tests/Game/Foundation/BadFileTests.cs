using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Torvane.Tests;

/// <summary>
/// Every file that the game keeps, damaged every way a player's disk can damage it: each of its saves costs at most its
/// last change, which its last good generation lacks.
/// </summary>
public sealed class BadFileTests(BadFileTests.PlayedHome played) : IClassFixture<BadFileTests.PlayedHome>
{
    private const string Profile = "saves/PlayerStatsData_.json";
    private const string Purchases = "saves/purchases.txt";
    private const string PreferencesFile = "preferences.json";
    private const int Gems = 4321;
    private const int LastGems = 21;

    /// <summary>The files that the game itself writes, and so sets aside when it cannot read them.</summary>
    private static readonly string[] Kept = [Profile, "saves/MissionListData_.json", Purchases, PreferencesFile];

    /// <summary>The files that the player writes by hand, which the game only reads.</summary>
    private static readonly string[] HandWritten = ["settings.json", "remote-config.json"];

    public enum Damage
    {
        Truncated,
        RandomBytes,
        Folder,
        Unreadable,
    }

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (var file in Kept.Concat(HandWritten))
            {
                // A list of lines cut short or filled with noise is still one, and unknown ids buy nothing.
                foreach (var damage in file == Purchases ? [Damage.Folder] : Enum.GetValues<Damage>()[..^1])
                    cases.Add(file, damage);
            }

            return cases;
        }
    }

    public static TheoryData<string> AllFiles => [.. Kept.Concat(HandWritten)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_leaves_the_game_playable_and_told_and_the_rest_kept(string file, Damage damage) =>
        PlayDamaged(file, damage);

    [UnreadableFilesTheory]
    [MemberData(nameof(AllFiles))]
    public void An_unreadable_file_leaves_the_game_playable_and_told_and_the_rest_kept(string file) =>
        PlayDamaged(file, Damage.Unreadable);

    [Fact]
    public void On_a_full_disk_the_game_plays_on_says_so_once_and_spoils_no_file()
    {
        using var home = new TestHome();
        using var disk = FullDisk.Under(home, played.Home);
        var isReal = disk.IsReal;
        var told = Play.AskGame(game =>
        {
            game.ExpectError("cannot be saved");
            // Planted once the game has swept its home, which sets aside a folder in the place of a copy.
            if (!isReal)
                FullDisk.Refuse(game.Home);
            game.Boot();
            game.Until(() => game.Shows("cannot be saved in"));
            var notice = string.Join("\n", game.Texts.Where(text => text.Contains("cannot be saved")));
            game.Click("OK");
            PlayerStats.Instance.AddCurrency(5, Currency.Regular);
            Preferences.Flush();
            game.Seconds(2);
            Assert.False(game.Shows("cannot be saved"));
            Assert.Equal(Gems + 5, PlayerStats.Instance.RegularCurrency);
            Assert.NotEqual(0, SceneLoader.ActiveIndex);
            return notice;
        }, home.Options);

        Assert.Contains(home.Root, told);
        foreach (var file in Kept.Concat(HandWritten))
            Assert.Equal(played.Home.Read(file), home.Read(file));
        Assert.Empty(Directory.GetFiles(home.Root, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Empty_copies_left_by_unfinished_saves_and_links_are_removed_at_start_and_others_kept()
    {
        using var home = new TestHome().Write("preferences.json.tmp", "").Write("saves/ZoneData_A.json.tmp", "")
            .Write("saves/PlayerStatsData_.json.tmp", "{\"RegularCurrency\":1}").Write("kept.txt", "kept");
        if (!OperatingSystem.IsWindows())
            Planted.Link(home.PathOf("saves/MissionListData_.json.tmp"), home.PathOf("kept.txt"));
        Play.Engine(_ => { }, home.Options);
        Assert.Equal("kept", home.Read("kept.txt"));
        Assert.Equal(
            [home.PathOf("saves/PlayerStatsData_.json.tmp")],
            Directory.GetFiles(home.Root, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The preferences refused while a career level is won are told on screen, as any other refused save: the notice
    /// comes after the race, once, and the win itself is kept in the profile.
    /// </summary>
    [Fact]
    public void Preferences_refused_during_a_career_win_are_told_once() => Play.Game(game =>
    {
        game.ExpectError("cannot be saved");
        game.StartLevel(1);
        Directory.CreateDirectory(game.Home.PathOf(PreferencesFile + AtomicFile.CopySuffix));
        new TestDriver(game).Drive();
        Assert.True(Game.Game.Victory, "The test driver lost the level.");
        var told = new List<string>();
        for (var second = 0; second < 40 && told.Count == 0; second++)
        {
            game.Seconds(1);
            told.AddRange(game.Texts.Where(text => text.Contains("preferences.json cannot be saved in")));
        }

        Assert.Single(told);
    });

    /// <summary>
    /// Every save that the disk refuses is told once: one refused after another was told, as a career win's zone after
    /// the preferences, has a notice of its own, and neither is told again however often it is refused.
    /// </summary>
    [Fact]
    public void Every_save_that_the_disk_refuses_is_told_once() => Play.Game(game =>
    {
        const string Zone = "saves/ZoneData_Refused.json";
        game.ExpectError("cannot be saved");
        game.OpenMenu();
        Directory.CreateDirectory(game.Home.PathOf(PreferencesFile + AtomicFile.CopySuffix));
        Preferences.SetInt(JobManager.ProgressKey, 3);
        Assert.False(Preferences.Flush());
        game.Until(() => game.Shows("preferences.json cannot be saved in"));
        game.Click("OK");

        // What a career win saves of its zone, through the profile.
        Directory.CreateDirectory(game.Home.PathOf(Zone + AtomicFile.CopySuffix));
        using (var payment = PlayerStats.Instance.SaveTogether())
            payment.Record(new ZoneData { _progress = 3 }, "Refused");
        game.Until(() => game.Shows("ZoneData_Refused.json cannot be saved in"));
        Assert.Single(game.Texts, text => text.Contains("cannot be saved"));
        Assert.False(game.Shows("preferences.json"));
        game.Click("OK");

        using (var payment = PlayerStats.Instance.SaveTogether())
            payment.Record(new ZoneData { _progress = 4 }, "Refused");
        Preferences.Flush();
        game.Seconds(2);
        Assert.False(game.Shows("cannot be saved"));
        Assert.Equal(2, game.Errors.Count(error => error.StartsWith("ZoneData_Refused.json cannot be saved",
            StringComparison.Ordinal)));
    });

    /// <summary>
    /// A copy is created new: a link planted in its place while the game runs, to a file outside the home, is
    /// replaced, the save is written in the home, and the file outside is left as it was.
    /// </summary>
    [UnixTheory]
    [InlineData(Profile)]
    [InlineData(PreferencesFile)]
    public void A_link_planted_in_the_place_of_a_copy_never_writes_the_save_outside(string file)
    {
        using var home = new TestHome();
        using var outside = new TestHome().Write("kept.txt", "kept");
        var (copy, target) = (file + AtomicFile.CopySuffix, outside.PathOf("kept.txt"));
        Play.Engine(game =>
        {
            Planted.Link(game.Home.PathOf(copy), target);
            PlayerStats.Instance.AddCurrency(5, Currency.Regular);
            Preferences.SetInt("Planted", 1);
            Assert.True(Preferences.Flush());
            Assert.False(StorageTrouble.HasUntold);
        }, home.Options);

        Assert.Equal("kept", outside.Read("kept.txt"));
        Assert.Null(new FileInfo(home.PathOf(file)).LinkTarget);
        Assert.Equal(5, (int)JsonNode.Parse(home.Read(Profile))!["RegularCurrency"]!);
        Assert.Equal(1, (int)JsonNode.Parse(home.Read(PreferencesFile))!["Planted"]!);
    }

    /// <summary>
    /// A folder in the place of a save's copy, which would refuse every save of the file for good, is set aside at
    /// start, with what it holds, and told once; the save then goes through.
    /// </summary>
    /// <summary>A folder where a save writes its copy, or keeps its generation, would refuse its every save.</summary>
    [Theory]
    [InlineData(AtomicFile.CopySuffix)]
    [InlineData(AtomicFile.GenerationSuffix)]
    public void A_folder_in_the_place_of_a_copy_is_set_aside_at_start_and_told_once(string suffix)
    {
        using var home = new TestHome();
        Directory.CreateDirectory(home.PathOf(Profile + suffix + "/inside"));
        var told = Play.AskEngine(_ =>
        {
            PlayerStats.Instance.AddCurrency(5, Currency.Regular);
            PlayerStats.Instance.AddCurrency(2, Currency.Regular);
            return StorageTrouble.TakeUntold();
        }, home.Options);

        Assert.Equal(
            $"PlayerStatsData_.json{suffix} was a folder in the way of saves. It is kept as "
            + $"PlayerStatsData_.json{suffix}.corrupt in\n{home.PathOf("saves")}",
            Assert.Single(told));
        Assert.True(Directory.Exists(home.PathOf(Profile + suffix + ".corrupt/inside")));
        Assert.Equal(7, (int)JsonNode.Parse(home.Read(Profile))!["RegularCurrency"]!);
        Assert.Equal(5, (int)JsonNode.Parse(home.Read(Profile + AtomicFile.GenerationSuffix))!["RegularCurrency"]!);
    }

    /// <summary>
    /// A save whose last generation cannot be kept, as when a folder comes in its way or the disk takes the newest
    /// copy but not the generation's, is refused and told: a payment would otherwise stand in the newest copy alone.
    /// </summary>
    [Fact]
    public void A_save_whose_generation_cannot_be_kept_is_refused_and_told()
    {
        using var home = new TestHome();
        var (told, gems) = Play.AskGame(game =>
        {
            game.ExpectError("cannot be saved");
            game.OpenMenu();
            PlayerStats.Instance.AddCurrency(5, Currency.Regular);
            var gems = (int)JsonNode.Parse(home.Read(Profile))!["RegularCurrency"]!;
            File.Delete(home.PathOf(Profile + AtomicFile.GenerationSuffix));
            Directory.CreateDirectory(home.PathOf(Profile + AtomicFile.GenerationSuffix + "/inside"));
            PlayerStats.Instance.AddCurrency(2, Currency.Regular);
            return (StorageTrouble.TakeUntold(), gems);
        }, home.Options);

        Assert.Contains(told, text => text.Contains("PlayerStatsData_.json cannot be saved", StringComparison.Ordinal));
        Assert.Equal(gems, (int)JsonNode.Parse(home.Read(Profile))!["RegularCurrency"]!);
        Assert.Empty(Directory.GetFiles(home.Root, "*.tmp", SearchOption.AllDirectories));
    }

    private void PlayDamaged(string file, Damage damage)
    {
        using var home = new TestHome();
        CopyFolder(played.Home.Root, home.Root);
        Spoil(home.PathOf(file), damage);
        var isKept = Kept.Contains(file);
        var name = Path.GetFileName(file);
        var hasGeneration = played.Home.Has(file + AtomicFile.GenerationSuffix);
        var (gems, tutorialDone, music, sound) = Play.AskGame(game =>
        {
            game.ExpectError("cannot be read");
            game.Boot();
            Assert.NotEqual(0, SceneLoader.ActiveIndex);
            if (isKept)
            {
                game.Until(() => game.Shows($"{name} could not be read"));
                Assert.True(game.Shows($"It is kept as {name}.corrupt in"));
                Assert.Equal(hasGeneration, game.Shows("The copy saved before it was read in its place."));
                game.Click("OK");
            }

            game.Seconds(2);
            Assert.False(game.Shows("could not be read"));
            Assert.Contains(game.LogLines, line => line.StartsWith($"{name} cannot be read", StringComparison.Ordinal));
            Assert.NotEqual(0, SceneLoader.ActiveIndex);
            return (PlayerStats.Instance.RegularCurrency, Preferences.GetInt("IsTutorial"),
                Preferences.GetInt(GameSettings.MusicKey), Preferences.GetInt(GameSettings.SoundKey));
        }, home.Options with { WithoutFileOverride = damage == Damage.Unreadable });

        Assert.Equal(file == Profile ? Gems - LastGems : Gems, gems);
        Assert.Equal(file == PreferencesFile ? (1, 0, 1) : (1, 0, 0), (tutorialDone, music, sound));
        foreach (var other in Kept.Concat(HandWritten).Where(other => other != file && other != PreferencesFile))
            Assert.Equal(played.Home.Read(other), home.Read(other));
        if (isKept)
            Assert.True(Path.Exists(home.PathOf(file + ".corrupt")));
    }

    private static void Spoil(string path, Damage damage)
    {
        switch (damage)
        {
            case Damage.Truncated:
                File.WriteAllText(path, File.ReadAllText(path)[..(int)(new FileInfo(path).Length / 2)]);
                break;
            case Damage.RandomBytes:
                var noise = new byte[96];
                new Random(17).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Damage.Unreadable when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// A home that has been played: gems won, a purchase kept, the tutorial done, the music off; the last saves of the
    /// profile and of the preferences only add the last gems and turn the sound off.
    /// </summary>
    public sealed class PlayedHome : IDisposable
    {
        public PlayedHome()
        {
            Home = new TestHome().WithSettings(("online", false)).WithRemoteValues(("enable_nitro", false))
                .Write(Purchases, "com.torvane.noads\n");
            Play.Game(game =>
            {
                game.OpenMenu();
                PlayerStats.Instance.AddCurrency(Gems - LastGems, Currency.Regular);
                Preferences.SetInt(GameSettings.MusicKey, 0);
                game.Seconds(1);
                Preferences.Flush();
                PlayerStats.Instance.AddCurrency(LastGems, Currency.Regular);
                Preferences.SetInt(GameSettings.SoundKey, 0);
            }, Home.Options);
            foreach (var log in Directory.GetFiles(Home.PathOf("logs")))
                File.Delete(log);
        }

        public TestHome Home { get; }

        public void Dispose() => Home.Dispose();
    }

    /// <summary>
    /// A home on a small file system of its own that is filled to the last byte, where the tests may mount one; else
    /// a home whose saves each meet a folder where their copy would be written, once the game runs (see
    /// <see cref="Refuse"/>), so that every write fails.
    /// </summary>
    private sealed class FullDisk : IDisposable
    {
        private readonly TestHome _home;

        private FullDisk(TestHome home, bool isReal) => (_home, IsReal) = (home, isReal);

        public bool IsReal { get; }

        public static FullDisk Under(TestHome home, TestHome played)
        {
            var isReal = Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", home.Root);
            CopyFolder(played.Root, home.Root);
            if (isReal)
                Fill(home.PathOf("filler"));
            return new FullDisk(home, isReal);
        }

        /// <summary>Makes every save of the kept files fail, on a disk that is not really full.</summary>
        public static void Refuse(TestHome home)
        {
            foreach (var file in Kept)
                Directory.CreateDirectory(home.PathOf(file + AtomicFile.CopySuffix));
        }

        public void Dispose()
        {
            if (IsReal)
                Run("umount", _home.Root);
        }

        private static void Fill(string path)
        {
            using var filler = File.Create(path);
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        private static bool Run(string program, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                })!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
