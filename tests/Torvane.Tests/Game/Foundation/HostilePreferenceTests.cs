using Torvane.Game.Tourneys;
using System.Text.Json.Nodes;

namespace Torvane.Tests;

/// <summary>
/// Every key of the preferences that the game reads, holding what the game never writes: the lobby, the daily bonus,
/// the tourney, the garage and a career run still open, nothing is logged as an error, and what is out of range is
/// corrected.
/// </summary>
public sealed class HostilePreferenceTests(HostilePreferenceTests.PlayedHome played)
    : IClassFixture<HostilePreferenceTests.PlayedHome>
{
    private const string Missing = "missing";
    private const float DrivenSeconds = 3f;
    private const int ScoresLayout = 17; // the layout of the stored best results that the game writes

    /// <summary>Enumerations, indices and counts, read as whole numbers.</summary>
    private static readonly string[] WholeKeys =
    [
        "PlayerLeague", "QualityLevel", "social.is_migrated", "SelectedCar", "resolution_factor", "view_dist_factor",
        "GameSettingsGroup", "max_pixel_count", "mission_speed_completed", "LaunchCount", "IsTutorialGarageBt",
        "games_started", "games_finished", "score_best", "missions_earnings_best", "ComplitedMission", "CyclesBalance",
        "fuel_amount", "TotalLevelPlayedCount", "level1countPlayed", "RaceProgress", "StageProgress", "CyberProgress",
        "CyberMapProgress", "LastBuildVersin", "version_scores", "Counted reward_DailyBonus",
    ];

    /// <summary>Measures and sums, read as numbers with a fraction.</summary>
    private static readonly string[] FractionKeys =
    [
        "LODCoefficient", "money_current", "time_spent_driving", "time_last_played", "damage_taken_best",
        "damage_dealt_best", "speed_best", "time_alive_best", "nitro_mileage_run_best", "mileage_best_0",
    ];

    /// <summary>Switches: any number but 1 reads as off.</summary>
    private static readonly string[] FlagKeys =
    [
        "AdsEnabled", "VipEnabled", "VipNeedAutoReward", "CmpAlwaysShow", "RaceEnabled", "CyberEnabled",
        "NeedOpenGarage", "NewHeistRequested", "EnableUpgrade", "BoosterShopActive", "music_enabled", "sound_enabled",
        "vibration_enabled", "shadows_enabled", "postprocess_enabled", "light_in_garage", "use_rhd", "rhd_popup_shown",
        "vibrationForeceOff", "tutorOK", "tutorNitroOK", "TapHereTutorial",
    ];

    /// <summary>Records and date stamps, kept as text.</summary>
    private static readonly string[] TextKeys =
    [
        "CarsSettings", "MainMenuSettings", "last_refuel_time", "EndlessLeader", "EndlessPlayer", "EndlessOther",
        "LStorageData", "TourneyGroup", "EndlessGroup", "GameBoosters", "UnlockedBonusPatterns", "ReachedEvents",
    ];

    /// <summary>
    /// Each file puts one kind of hostile value in every key at once: a whole number, a fraction, a switch and a text.
    /// </summary>
    public static TheoryData<string, object, object, object, object> HostileFiles => new()
    {
        { "too high", int.MaxValue, 3.0e38, 2, 7 },
        { "too low", -999_999, -5.5, -1, "{\"carsDATA\": [garbage" },
        { "of the wrong type", "x", "x", "x", 2.5 },
        { "a fraction", 2.5, 1, 1.5, -1 },
        { Missing, Missing, Missing, Missing, Missing },
    };

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void The_lobby_and_its_windows_open_whatever_the_preferences_hold(
        string kind, object whole, object fraction, object flag, object text)
    {
        using var home = played.Copy();
        var preferences = JsonNode.Parse(home.Read("preferences.json"))!.AsObject();
        foreach (var (keys, value) in (ReadOnlySpan<(string[], object)>)
            [(WholeKeys, whole), (FractionKeys, fraction), (FlagKeys, flag), (TextKeys, text)])
        {
            foreach (var key in keys)
            {
                if (value is Missing)
                    preferences.Remove(key);
                else
                    preferences[key] = JsonValue.Create(value);
            }
        }

        home.Write("preferences.json", preferences.ToJsonString()).WithRemoteValues(("auto_downgrade_enabled", true));
        var isOutOfRange = kind is not Missing;
        Play.Game(game =>
        {
            game.ExpectError("cannot be read"); // a record in a preference that does not parse is set aside aloud
            VisitTheLobby(game);
            Assert.Equal(isOutOfRange, game.LogLines.Any(line => line.Contains("out of its range")));
            Assert.Equal(LeagueType.BRONZE, LeagueController.UserLeagueType);
            DriveACareerLevel(game);
            foreach (var key in (string[])["QualityLevel", "GameSettingsGroup"])
                Assert.Equal(isOutOfRange, game.LogLines.Any(line => line.Contains($"out of its range: {key} ")));
        }, home.Options);
    }

    /// <summary>The league just past the last, as a player sets it, is a new player's league, told once.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(-999_999)]
    [InlineData(int.MaxValue)]
    public void A_league_out_of_range_is_a_new_player_s_and_is_told(int stored)
    {
        using var home = played.Copy().WithPreferences(
            ("PlayerLeague", stored), ("QualityLevel", 3), ("resolution_factor", 4), ("view_dist_factor", 3),
            ("GameSettingsGroup", 6), ("mission_speed_completed", 12), ("social.is_migrated", 8), ("SelectedCar", 999));
        Play.Game(game =>
        {
            VisitTheLobby(game);
            Assert.Equal(
                ((int)LeagueType.BRONZE, LeagueType.BRONZE), (Preferences.GetInt("PlayerLeague"), Tourney().Type));
            var told = $"PlayerLeague {stored}, taken as {(int)LeagueType.BRONZE}";
            Assert.Contains(game.LogLines, line => line.Contains(told));
            Assert.Contains(CarStorage.Cars, car => car.carID == Preferences.GetInt("SelectedCar"));
        }, home.Options);
    }

    /// <summary>
    /// The balance of the player's results, read as a race draws its rivals, and the classic front-end's money and
    /// speed missions, read as its head-up display starts: each out of range is brought into it there, and told once.
    /// The scores' layout is current, so that a run does not clear the classic money before it is read.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, 3.0e38, 1_000, 11, PlayerStats.CountCeiling)]
    [InlineData(-999_999, -1, -5.5, -1_000, 0, 0)]
    [InlineData("x", "x", "x", 0, 0, 0)]
    public void A_race_s_balance_and_the_classic_money_and_missions_out_of_range_are_corrected_where_read(
        object balance, object missions, object money, int keptBalance, int keptMissions, int keptMoney)
    {
        using var home = played.Copy().WithPreferences(("version_scores", ScoresLayout), ("CyclesBalance", balance),
            ("mission_speed_completed", missions), ("money_current", money));
        Play.Game(game =>
        {
            game.OpenMenu();
            DriveARace(game);
            Assert.Equal(keptBalance, RivalDifficult.CyclesBalance);
            OpenTheClassicMenu(game);
            Assert.Equal((keptMissions, keptMoney), (GameMissions.mission_speed_completed, GameMoney.money_current));
            foreach (var key in (string[])["CyclesBalance", "mission_speed_completed", "money_current"])
                Assert.Single(game.LogLines, line => line.Contains($"out of its range: {key} "));
        }, home.Options);
    }

    private static League Tourney() => Find.Require<Tourney>().GetPlayerLeague();

    /// <summary>
    /// The lobby, as a launch opens it with the bonus due, which Esc closes; then the bonus collected, the tourney's
    /// window opened and closed with Esc, and the garage.
    /// </summary>
    private static void VisitTheLobby(Playtest game)
    {
        game.OpenMenu();

        // The notice of what was corrected comes first, and a new mode's greeting may follow.
        for (var tries = 0; !game.CanClick("Rewards"); tries++)
        {
            Assert.True(tries < 5, $"The lobby stays covered: {string.Join(" | ", game.Texts)}");
            if (game.CanClick("OK"))
                game.Click("OK");
            else
                game.Press(Key.Escape);
            game.Seconds(1);
        }

        var gems = PlayerStats.Instance.RegularCurrency;
        game.Click("Rewards");
        game.Click("Collect");
        game.Until(() => !Find.Require<DailyRewardService>().IsOpen);
        Assert.True(PlayerStats.Instance.RegularCurrency > gems);
        Assert.False(Find.Require<DailyRewardService>().DailyInfo().IsRewardDailyAllow);

        game.Until(() => SocialService.Instance.IsAuthenticated, 30);
        game.Click("Tourney");
        var window = Find.ByType<TourneyWindow>(includeInactive: true)!;
        game.Until(() => window.IsOpen);
        game.Seconds(1);
        game.Press(Key.Escape);
        game.Until(() => !window.IsOpen);
        game.Click("GARAGE");
        game.Seconds(1);
        Assert.NotNull(GarageMenu.SelectedCar);
    }

    /// <summary>
    /// The level's own keys are read as it is set up and driven: its quality and its settings group, which the
    /// remote switch for lowering the quality by itself has the level read.
    /// </summary>
    private static void DriveACareerLevel(Playtest game)
    {
        Find.Require<GarageMenu>().mainPanel.StartGame(GameType.Normal);
        game.AwaitRun();
        game.Hold();
        game.Seconds(DrivenSeconds);
        game.Release();
        Assert.False(Torvane.Game.Game.game_over);
        Assert.Equal(GarageMenu.SelectedCar!.carID, ObjectsPool.SelectedCarId);
    }

    /// <summary>A race from the lobby: its rivals are drawn by the balance of the player's results.</summary>
    private static void DriveARace(Playtest game)
    {
        Find.Require<MainPanel>().StartGame(GameType.Race);
        game.AwaitRun();
        game.Hold();
        game.Seconds(DrivenSeconds);
        game.Release();
        Assert.False(Torvane.Game.Game.game_over);
    }

    /// <summary>The classic front-end, whose head-up display reads the classic money and the speed missions.</summary>
    private static void OpenTheClassicMenu(Playtest game)
    {
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu && Find.ByType<UIMainMenu>() is not null, seconds: 10);
        game.Seconds(1);
    }

    /// <summary>A home that has been played: the terms accepted, the lobby seen, the tourney open.</summary>
    public sealed class PlayedHome : IDisposable
    {
        private readonly TestHome _home = new();

        public PlayedHome()
        {
            Play.Game(game =>
            {
                game.OpenMenu();
                Preferences.SetInt("Progress", 40);
                Preferences.SetInt("PlayerLeague", (int)LeagueType.SILVER);
            }, _home.Options);
        }

        public TestHome Copy()
        {
            var copy = new TestHome();
            foreach (var file in Directory.GetFiles(_home.Root, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(_home.Root, file);
                if (relative.StartsWith("logs", StringComparison.Ordinal))
                    continue;
                Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(relative))!);
                File.Copy(file, copy.PathOf(relative));
            }

            return copy;
        }

        public void Dispose() => _home.Dispose();
    }
}
