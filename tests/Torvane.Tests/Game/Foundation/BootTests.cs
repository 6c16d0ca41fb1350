/*
 * Plays launches of the game in a test home and checks what the boot leaves behind: the stored
 * profile, the preferences, the log and the reported steps. Play.Game runs a scripted game on the
 * home it is given, so a second call with the same home acts as the next launch and sees the files
 * of the first. A test that needs the remote configuration to refuse or stall puts a
 * SlowRemoteConfig into Outside.RemoteConfig before it drives the boot. BootSteps condenses the
 * reports in the home into short lines, which are compared with NormalSteps or with the shorter
 * emergency path.
 */
namespace Torvane.Tests;

/// <summary>
/// The boot: the remote configuration before the SDK, a failed start of it, and old installs migrated.
/// </summary>
public sealed class BootTests
{
    private const string ProfileFile = "saves/PlayerStatsData_.json";

    /// <summary>
    /// The pieces after the first open with a space, since a raw string literal cannot have a quote
    /// directly after its three opening quotes. The test strips the spaces before it compares, so
    /// no value in here can rely on one.
    /// </summary>
    private const string FreshProfile =
        """{"PiggyBankCurrency":0,"RegularCurrency":0,"GoldCurrency":10,"Experience":0,"RewardSeries":0,"""
        + """ "RewardDailyCollectedTime":"","RewardVipCollectedTime":"","""
        + """ "RewardDailyPaidDays":{"Days":[],"Earlier":0},"RewardVipPaidDays":{"Days":[],"Earlier":0},"""
        + """ "PlayerNickName":"","FreeTicketsDate":"-","FreeTicketsPaidDate":"","""
        + """ "UpgradesMode":"DividedUpgrades","TotalScore":0,"LastHeistStartedDate":"-","DailySequence":1,"""
        + """ "DayMisseds":[],"DayAvaliables":[],"""
        + """ "MissionBigRewardUserProgress":"{\"BigMissionLevel\":0,\"BigMissionProgress\":0}","""
        + """ "EndlessRecord":0.0,"EndlessRecordCar":0,"EndlessRecordSendedSuccessful":false,"""
        + """ "LastGrantedTransaction":"","PaidTourneyResult":"","TourneyPaidDays":{"Days":[],"Earlier":0},"""
        + """ "RecordsDue":[],"PaidMission":"","""
        + """ "PiggyBankDue":0,"PiggyBankDuePercent":0,"Payment":{"Number":0,"Values":[],"Records":[]}}""";

    /// <summary>The settings that a first run stores, with the consent controller's flag.</summary>
    private static readonly Dictionary<string, float> FirstSettings = new()
    {
        ["shadows_enabled"] = 1,
        ["music_enabled"] = 1,
        ["sound_enabled"] = 1,
        ["vibration_enabled"] = 1,
        ["resolution_factor"] = 1,
        ["postprocess_enabled"] = 1,
        ["view_dist_factor"] = 0,
        ["light_in_garage"] = 1,
        ["max_pixel_count"] = 2,
        ["vibrationForeceOff"] = 0,
        ["LODCoefficient"] = 1,
        ["use_rhd"] = 0,
        ["rhd_popup_shown"] = 1,
        ["CmpAlwaysShow"] = 1,
    };

    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("tr-TR", true)]
    [InlineData("ar-SA", false)]
    public void A_first_launch_writes_a_fresh_profile_and_a_second_reads_it_back(string locale, bool online)
    {
        using var home = new TestHome().WithSettings(("online", online));
        // Turns the locale into the form of the system's variables: "de-DE" becomes "de_DE.UTF-8".
        var system = $"{locale.Replace('-', '_')}.UTF-8";
        var options = home.Options with
        {
            Locale = locale,
            Environment = new() { ["LANG"] = system, ["LC_ALL"] = system },
        };
        Play.Game(game =>
        {
            game.ExpectError("Can't find language"); // the consent texts have no Turkish
            // Read on a pool thread, because a culture set on the main thread alone would not show
            // there. An empty name is the invariant culture: the player's locale is known to the
            // game but does not steer how numbers and dates are formatted.
            var poolCulture = Task.Run(() => System.Globalization.CultureInfo.CurrentCulture.Name).Result;
            Assert.Equal((locale, ""), (App.UserLocale, poolCulture));
            game.Boot();
            Assert.Equal(SceneLoader.Count - 1, SceneLoader.ActiveIndex);
            // Compared before the changes below, while the profile still holds only what the boot
            // wrote.
            Assert.Equal(FreshProfile.Replace(" ", ""), game.Home.Read(ProfileFile));
            Assert.Equal(2, game.LogLines.Count(line => line == "Pull Values"));
            Assert.Equal(1, Preferences.GetInt("LaunchCount"));
            // The default of -1 tells a stored 0 from a key that was never written.
            Assert.Equal(0, Preferences.GetInt("RaceEnabled", -1));
            Assert.Equal(20201204, Preferences.GetInt("LastBuildVersin"));
            Assert.Single(CarStorage.Cars, car => car.isActive);
            Assert.NotNull(Find.ByName(nameof(AdsPolicyTimerIncrementor)));
            // NaN stands in for a missing key, so that the settings expected to be 0, such as
            // use_rhd, fail when they were not stored at all.
            Assert.Equal(FirstSettings, FirstSettings.Select(entry => entry.Key).ToDictionary(
                key => key, key => Preferences.GetFloat(key, float.NaN)));

            // A fraction is the value most easily lost between locales, as German and Turkish
            // write it with a comma. The second launch must read back 1234.5, and 10 - 3 = 7 gold.
            PlayerStats.Instance.EndlessRecord = 1234.5f;
            PlayerStats.Instance.RemoveCurrency(3, Currency.Gold);
            Preferences.SetInt("IsTutorial", 1);
        }, options);

        // Read after the run has ended. The slashes show the invariant format; a German one would
        // have dots.
        Assert.Contains("\"FreeTicketsDate\":\"03/10/2026 ", home.Read(ProfileFile));
        Assert.Equal(NormalSteps(1), BootSteps(home));
        Play.Game(game =>
        {
            game.ExpectError("Can't find language");
            game.Boot();
            // With IsTutorial stored as 1, the second launch ends in scene "000" and no longer in
            // the last scene of the list.
            Assert.Equal("000", SceneLoader.ActiveName);
            Assert.Equal(2, Preferences.GetInt("LaunchCount"));
            Assert.Null(Find.ByName(nameof(AdsPolicyTimerIncrementor)));
            Assert.Equal((7, 1234.5f), (PlayerStats.Instance.GoldCurrency, PlayerStats.Instance.EndlessRecord));
        }, options);
        // The reports of both runs gather in the same home, so the steps of the second launch
        // follow those of the first, now with a first-start flag of 0.
        Assert.Equal([.. NormalSteps(1), .. NormalSteps(0)], BootSteps(home));
    }

    /// <summary>
    /// The three kinds of damage are an empty file, JSON cut off in the middle, and control
    /// characters that are no JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"RegularCurrency\":12")]
    [InlineData("\0\u0001 garbage")]
    public void Damaged_files_are_reported_and_the_game_starts(string damage)
    {
        using var home = new TestHome();
        string[] files = [ProfileFile, "preferences.json", "settings.json", "remote-config.json"];
        foreach (var file in files)
            home.Write(file, damage);

        Play.Game(game =>
        {
            game.ExpectError("cannot be read");
            game.Boot();
            // The log names a file without its folder, so the profile is looked for as
            // "PlayerStatsData_.json".
            Assert.All(files, file => Assert.Contains(
                game.LogLines, line => line.StartsWith(Path.GetFileName(file), StringComparison.Ordinal)));
            // Ten gold is what a fresh profile holds, which shows that defaults took the place of
            // the damaged file.
            Assert.Equal(10, PlayerStats.Instance.GoldCurrency);
            Assert.Equal(2.2f, FirebaseParameters.AccelerationCoefficient);
        }, home.Options);
        // The damaged text is kept unchanged beside the new profile, so a player's data can still
        // be looked into.
        Assert.Equal(damage, home.Read(ProfileFile + ".corrupt"));
    }

    [Fact]
    public void A_failed_start_of_the_remote_configuration_still_leaves_the_boot_screen() => Play.Game(game =>
    {
        // One refusal makes only the first SetDefaults throw; later calls pass, and the boot can
        // still get its default values.
        Outside.RemoteConfig = new SlowRemoteConfig { RefusalsLeft = 1 };
        game.ExpectError("No defaults today");
        game.Boot();
        Assert.True(ZorpInitializer.IsError);
        Assert.True(FirebaseParameters.EnableNitro);
        Assert.True(Preferences.Has("CarsSettings"));
    });

    /// <summary>
    /// In the first case the player takes 15 seconds to accept and the answer comes right after,
    /// which is not late: time spent on the consent does not count. In the second the answer comes
    /// 12 seconds after the consent, past the limit of ten.
    /// </summary>
    [Theory]
    [InlineData(15, 0, false)]
    [InlineData(0, 12, true)]
    public void Only_a_configuration_that_comes_after_ten_seconds_loads_the_scene_at_once(
        int consentSeconds, int answerSeconds, bool late) => Play.Game(game =>
    {
        var answer = new TaskCompletionSource();
        Outside.RemoteConfig = new SlowRemoteConfig { Fetch = answer.Task };
        if (late)
            game.ExpectError("Load process failed");
        game.Frames();
        game.Until(() => game.CanClick("Accept"));
        game.Seconds(consentSeconds);
        game.Click("Accept");
        game.Seconds(answerSeconds);
        // Even after 12 seconds the boot scene stays: the scene changes only once the fetch has
        // ended.
        Assert.Equal(0, SceneLoader.ActiveIndex);

        // A fetch that fails ends the wait just as one that succeeds, so the boot needs no values
        // from it to go on.
        answer.SetException(new TimeoutException());
        game.Until(() => SceneLoader.ActiveIndex != 0);
        string[] emergency = ["entry 01_entry 1", "emergency loading emergency_loading 1"];
        Assert.Equal(late ? emergency : NormalSteps(1), BootSteps(game.Home));
        Assert.Equal(late, game.LogLines.Any(line => line.StartsWith("Load process failed", StringComparison.Ordinal)));
        // The late path pulls the values once, the normal boot twice.
        Assert.Equal(late ? 1 : 2, game.LogLines.Count(line => line == "Pull Values"));
    });

    [Fact]
    public void The_remote_file_is_active_before_the_sdk_starts()
    {
        using var home = new TestHome().WithRemoteValues(("enable_nitro", false), ("zorp_rewarded_grace", 9));
        Play.Game(game =>
        {
            var service = new RemoteParameterTests.WatchedRemoteConfig();
            Outside.RemoteConfig = service;
            game.Boot();
            Assert.False(FirebaseParameters.EnableNitro);
            // The first recorded call must be the activation; any read or default before it would
            // take its place at index 0.
            Assert.Equal("activate", service.Calls[0]);
            Assert.Contains("zorp_remote_config_check", service.Calls);
        }, home.Options);
    }

    [Fact]
    public void The_migration_carries_upgrades_over_and_helps_old_installs() => Play.Engine(game =>
    {
        // Spawned before the pulls, so that it is present when they change the upgrade switch.
        new SceneObject("Version").With(new VersionControl()).Spawn();
        RemoteParameterTests.Pull(game, ("enable_divided_upgrades", false));
        var car = CarStorage.Cars.Single(candidate => candidate.isActive);
        // Gives the car the experience of a fully upgraded one, so that the migration has to yield
        // the full speed upgrade, speed_canUP - base_speed.
        car.carXP = GarageCarUpgrades_calculating.GetCarPropertyFromXP(car, "MaxPts");
        GarageData.SaveCars(CarStorage.Cars);
        Preferences.Delete("RaceEnabled");
        PlayerStats.Instance.RemoveAllTickets();

        RemoteParameterTests.Pull(game, ("enable_divided_upgrades", true));
        Assert.Equal((0, car.speed_canUP - car.base_speed), (car.carXP, car.speedUP));
        Assert.Equal("SingleUpgradeBtn", PlayerStats.Instance.UpgradesMode);
        Assert.Equal(0, FirebaseParameters.RaceUnlockLevel);
        Assert.Equal(10, PlayerStats.Instance.GoldCurrency);

        PlayerStats.Instance.SetUpgradesMode("DividedUpgrades");
        PlayerStats.Instance.RemoveAllTickets();
        // With the build number that a first launch stores, the pull grants no tickets: gold stays
        // 0, where the earlier pull raised it to 10. The same car, left at 0 experience by that
        // pull, gets experience again.
        Preferences.SetInt("LastBuildVersin", 20201204);
        RemoteParameterTests.Pull(game, ("enable_divided_upgrades", false));
        Assert.True(car.carXP > 1);
        Assert.Equal(0, PlayerStats.Instance.GoldCurrency);
    });

    private static string[] NormalSteps(int firstStart) =>
    [
        $"entry 01_entry {firstStart}", $"prepare_main_menu_loading 02_prepare_main_menu_loading {firstStart}",
        $"main_menu_loading 03_main_menu_loading {firstStart}",
    ];

    /// <summary>Each step of the boot: the crash state, and the technical event with its first-start flag.</summary>
    private static IEnumerable<string> BootSteps(TestHome home)
    {
        string[] bootStates = ["entry", "prepare_main_menu_loading", "main_menu_loading", "emergency loading"];
        // Other custom keys are reported too, so only the states of the boot are kept. They are
        // paired with the technical events by position, and one stray state would shift the pairs
        // after it.
        var states = Report.Of(home, "crashes", "custom_key")
            .Where(key => key.Parameters.Contains("\"state\"") && bootStates.Contains(key["state"]));
        var steps = Report.Of(home, "second_analytics", "technical");
        return states.Zip(steps, (state, step) => $"{state["state"]} {step["step_name"]} {step["first_start"]}");
    }

    /// <summary>
    /// Leaves the values to a LocalRemoteConfig and changes only how the defaults are taken and
    /// when a fetch ends.
    /// </summary>
    private sealed class SlowRemoteConfig : IRemoteConfig
    {
        private readonly LocalRemoteConfig _values = new();

        public int RefusalsLeft { get; set; }

        /// <summary>
        /// Completed unless a test sets it, so a fetch then ends at once and counts as succeeded.
        /// </summary>
        public Task Fetch { get; init; } = Task.CompletedTask;

        public TimeSpan FetchTimeout { get; set; }

        public bool LastFetchSucceeded => Fetch.IsCompletedSuccessfully;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
        {
            // The count drops on every call, refused or not. From 1, the first call throws and
            // leaves 0; the next passes and leaves -1, which refuses nothing either.
            if (RefusalsLeft-- > 0)
                throw new InvalidOperationException("No defaults today");

            _values.SetDefaults(defaults);
        }

        /// <summary>
        /// Hands out the same task whatever the cache lifetime, so once it has ended, later fetches
        /// end at once in the same way.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheLifetime) => Fetch;

        public void Activate() => _values.Activate();

        public RemoteValue GetValue(string key) => _values.GetValue(key);
    }
}
