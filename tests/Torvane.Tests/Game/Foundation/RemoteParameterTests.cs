/*
 * Runs the remote parameters through a full cycle inside a playtest engine: defaults registered,
 * values fetched and activated, then pulled into static members that the tests read directly. Pull
 * drives that cycle for the conversion and bad-value tests. The catalogue test instead swaps in
 * WatchedRemoteConfig, which records what is registered and asked for while a local service does
 * the work. Since the parameters are static, values left by one pull are still there when the next
 * begins, and some assertions rely on that.
 */
using static Torvane.Game.Foundation.Remote.FirebaseParameters;

namespace Torvane.Tests;

/// <summary>Remote parameters: defaults, conversions, the catalogue's keys and order, and bad values.</summary>
public sealed class RemoteParameterTests
{
    /// <summary>Fetches these values over the defaults, and pulls.</summary>
    internal static void Pull(Playtest game, params (string Key, object Value)[] values)
    {
        // File.Delete passes silently when the file does not exist, so a first pull needs no
        // special case.
        File.Delete(game.Home.PathOf("remote-config.json"));
        game.Home.WithRemoteValues(values);
        // Defaults come before the fetch and activation before the pull, because PullValues copies
        // what the service holds at that moment. The zero cache lifetime asks for a fresh fetch
        // even straight after another.
        CreateDefaultConfigs();
        var fetch = Outside.RemoteConfig.FetchAsync(TimeSpan.Zero);
        game.Until(() => fetch.IsCompleted);
        Outside.RemoteConfig.Activate();
        PullValues();
    }

    [Fact]
    public void A_pull_replaces_initial_values_by_defaults_and_converts_remote_ones() => Play.Engine(game =>
    {
        Assert.Equal((1.3f, false, 20000), (LeftDensity, EnableNitro, TourneyScoreLimit));
        var initialPolice = FirebaseParameters.PoliceSettingsList.ToJson();
        Pull(game);
        Assert.Equal((0.6f, true, 10000), (LeftDensity, EnableNitro, TourneyScoreLimit));
        var police = FirebaseParameters.PoliceSettingsList;
        Assert.Equal(initialPolice, police.ToJson());
        // Levels 2 and 3 straddle the second entry, whose StartLevel is 3, so the mass steps from
        // 875 to 1250 exactly there; 998 and 999 straddle a later step in the same way.
        Assert.Equal(
            [875f, 1250f, 1250f, 3800f],
            ((int[])[2, 3, 998, 999]).Select(level => police.GetPoliceSettings(level).PoliceMassCoeff));
        // German writes a decimal comma, so 0.28 with a point shows that the text ignores the
        // current culture. The culture stays set for the next pull too.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        Assert.StartsWith(
            "ID = 0, StartLevel = 0, PoliceMassCoeff = 875, PolicePowerCoeff = 0.28, PoliceDamageImpulseMax = 10, "
            + "AIDifficulty = 1ID = 1, StartLevel = 3,", police.ToString());

        Pull(game,
            ("drifting_coefficient", 0.5), ("diamond_price", (1L << 32) + 7), ("bonus_level_reward", "1500"),
            ("daily_reward_type", 2), ("tourney_health_bonus", 0.3), ("race_unlock_level", 1),
            ("tickets_settings", new { GemsCost = 5 }), ("zero_level_settings", """{"_length":900}"""),
            ("zorp_rewarded_grace", 9));
        // The price of 2^32 + 7 keeps only its low 32 bits, giving 7, and the text "1500" is
        // converted to a number. The 0.5 sent for drifting reads as 1.
        Assert.Equal((1f, 7, 1500f), (DriftingCoefficient, DiamondPrice, BonusLevelReward));
        Assert.Equal(2, (int)FirebaseParameters.DailyBonusVariantType);
        // The value sent as tourney_health_bonus arrives in TourneyRespawnBonus, while
        // TourneyHealthBonus stays 0.1. RaceUnlockLevel stays 15 despite the 1 sent, as its key is
        // not pulled.
        Assert.Equal((0.3f, 0.1f, 15), (TourneyRespawnBonus, TourneyHealthBonus, RaceUnlockLevel));
        // StartTickets was absent from the JSON sent and still reads 10.
        Assert.Equal((5, 10), (TicketsInfo.GemsCost, TicketsInfo.StartTickets));
        Assert.Equal(900f, FirebaseParameters.ZeroLevelParameters.Length);
        Assert.Equal(9, Outside.RemoteConfig.GetValue("zorp_rewarded_grace").LongValue);
    });

    [Fact]
    public void The_catalogue_registers_every_key_and_pulls_them_in_its_order() => Play.Engine(_ =>
    {
        var service = new WatchedRemoteConfig();
        // The watcher must be in place before the defaults are created, or it would miss them.
        // With no fetch here, the pull works from defaults.
        Outside.RemoteConfig = service;
        CreateDefaultConfigs();
        PullValues();

        string[] neverPulled = ["race_unlock_level", "cyber_unlock_level", "heist_unlock_level"];
        Assert.Equal(209, service.Defaults.Count);
        // Both sides are sorted but keep duplicates, so a key pulled twice would fail: 209
        // defaults less 3 leaves 206 requests.
        Assert.Equal(service.Defaults.Keys.Except(neverPulled).Order(), service.Asked.Order());
        Assert.Equal(
            ["cars_gap_min_distance", "daily_reward_type", "daily_rewards_reset", "level_settings", "android_users"],
            ((int[])[0, 182, 183, 186, 204]).Select(place => service.Asked[place]));

        // 98 doubles, 44 longs, 40 booleans, one text and 23 records, which are JSON text.
        var kinds = service.Asked.CountBy(key => service.Defaults[key].GetType().Name);
        Assert.Equal(
            new Dictionary<string, int> { ["Single"] = 98, ["Int32"] = 44, ["Boolean"] = 40, ["String"] = 24 },
            kinds.ToDictionary());
        // The 183 scalars come first (98 + 44 + 40 + 1), leaving places 183 to 205 for the 23
        // records.
        Assert.All(service.Asked.Skip(183), key => Assert.StartsWith("{", (string)service.Defaults[key]));
    });

    [Fact]
    public void A_bad_scalar_stops_the_pull_and_a_bad_record_costs_that_record_alone() => Play.Engine(game =>
    {
        var pulls = 0;
        ValuePulled += () => pulls++;
        var error = Assert.Throws<FormatException>(
            () => Pull(game, ("restart_time", 9), ("health_bar_show", "maybe"), ("health_coeff", 9)));
        Assert.Contains("health_bar_show", error.Message);
        // The pull stops midway: restart_time was already applied, health_coeff comes later and
        // keeps 1, and ValuePulled is not raised.
        Assert.Equal((9f, 1f, 0), (RestartTimer, HealthCoeff, pulls));

        game.ExpectError("kept its earlier value");
        var (reset, watchAd, nothing, hints) = (DailyRewardsReset, DailyRewardsWatchAd, DailyRewardsNothing, GameHints);
        Pull(game,
            ("daily_rewards_watch_ad", "{"), ("near_miss_reward", new { Reward = 1 }), ("game_hints", "["),
            ("tickets_settings", new { GemsCost = 5 }),
            (carProperty_name, """{"_allCars":[{"_carID":3,"_carName":"Z"}]}"""));
        // Only the record with broken JSON still equals its earlier value; its neighbours on both
        // sides were replaced.
        Assert.Equal((false, true, false), (reset == DailyRewardsReset, watchAd == DailyRewardsWatchAd,
            nothing == DailyRewardsNothing));
        Assert.Same(hints, GameHints);
        Assert.Equal((1, 5, 1), (NearMissReward.Reward, TicketsInfo.GemsCost, pulls));
        Assert.Equal("Z", CarStorage.Cars.Single(car => car.carID == 3).Name); // the pull applied the car list
        // Each error is cut at its first " (", so the parser's own wording does not matter.
        Assert.Equal(
            [
                "Remote record \"daily_rewards_watch_ad\" kept its earlier value, as its text cannot be read: {",
                "Remote record \"game_hints\" kept its earlier value, as its text cannot be read: [",
            ],
            game.Errors.Select(line => line.Split(" (")[0]));
    });

    /// <summary>The local service, which notes its defaults, every key asked for, and its activations.</summary>
    internal sealed class WatchedRemoteConfig : IRemoteConfig
    {
        private readonly LocalRemoteConfig _service = new();

        /// <summary>
        /// Starts empty rather than null, so GetValue can look keys up before SetDefaults is
        /// called.
        /// </summary>
        public IReadOnlyDictionary<string, object> Defaults { get; private set; } = new Dictionary<string, object>();

        public List<string> Asked { get; } = [];

        /// <summary>Activations, and keys asked for that the defaults lack, such as the SDK's.</summary>
        public List<string> Calls { get; } = [];

        public TimeSpan FetchTimeout { get => _service.FetchTimeout; set => _service.FetchTimeout = value; }

        public bool LastFetchSucceeded => _service.LastFetchSucceeded;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
        {
            Defaults = defaults;
            _service.SetDefaults(defaults);
        }

        public Task FetchAsync(TimeSpan cacheLifetime) => _service.FetchAsync(cacheLifetime);

        public void Activate()
        {
            Calls.Add("activate");
            _service.Activate();
        }

        public RemoteValue GetValue(string key)
        {
            // Noted before the lookup, repeats included, so the list gives the exact order of
            // requests.
            Asked.Add(key);
            if (!Defaults.ContainsKey(key))
                Calls.Add(key);
            return _service.GetValue(key);
        }
    }
}
