/*
 * Works the debug panel's options as a player would, by pressing, switching, typing or nudging,
 * and checks the effect in the game's own state. Option finds an option in SROptions.Current by
 * its name, and the tests then read the profile, the preferences, FirebaseParameters or a scene
 * object. The tests that change something run inside Play.Game and open the menu first; those
 * about a run then enter a road, since some options act differently there.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The debug panel's options and what each one changes.</summary>
public sealed class DebugOptionTests
{
    private const CarEnemySpawner.TrafficMode WrongWay = CarEnemySpawner.TrafficMode.WrongWay;

    /// <summary>
    /// Single throws when no option or more than one has the name, so each lookup also checks that
    /// the name is unique.
    /// </summary>
    private static DebugOption Option(string name) => SROptions.Current.Options.Single(option => option.Name == name);

    private static void Press(DebugOption option) => option.Run();

    /// <summary>
    /// The cases share one game and run in order, so a later one builds on what an earlier one
    /// left: 10000 diamonds, then 10100. For the traffic mode, " wrongway" shows that blanks and
    /// case do not matter, and "Fast", which is no mode, leaves the last one. For the gap, 900 is
    /// cut to 50, and "far" leaves that 50.
    /// </summary>
    [Fact]
    public void Each_option_changes_what_it_names() => Play.Game(game =>
    {
        game.OpenMenu();
        var profile = PlayerStats.Instance;
        var garage = Find.Require<GarageMenu>();
        var settings = Find.Require<GameSettings>();
        // Read before any case runs, as the profile already holds tickets; they are its gold
        // currency.
        var tickets = profile.GoldCurrency;
        (string Name, Action<DebugOption> Use, Func<object> Read, object Expected)[] cases =
        [
            ("Add10000Diamonds", Press, () => profile.RegularCurrency, 10000),
            ("Add100Diamonds", Press, () => profile.RegularCurrency, 10100),
            ("Add10Tickets", Press, () => profile.GoldCurrency, tickets + 10),
            ("RemoveTickets", Press, () => profile.GoldCurrency, 0),
            ("UnlockAllCars", Press, () => garage.allCars.TrueForAll(car => car.isActive), true),
            ("ShadowsOff", Press, () => (DrawSettings.Shadows, Preferences.GetInt("shadows_enabled")), (false, 0)),
            ("ShadowsOn", Press, () => DrawSettings.Shadows, true),
            ("PostProcessOff", Press, () => Preferences.GetInt("postprocess_enabled", 1), 0),
            ("Resoluton", Press, () => settings.resolution_factor, 2),
            ("IsTimerAndBombEnabled", option => option.SetFlag(false), () => GameModeSetter.CyberAllowed, false),
            ("IsNitroAllowed", option => option.SetFlag(true), () => FirebaseParameters.EnableNitro, true),
            ("CinematicCaemra", option => option.SetFlag(true), () => CameraScript.AllowCinematicCamera, true),
            ("IsAllowLoadCustomLevel", option => option.SetFlag(true), () => CustomLevel.ActiveSelf, true),
            ("DebugTrafficMode", option => option.SetText(" wrongway"), Traffic, WrongWay),
            ("DebugTrafficMode", option => option.SetText("1"), Traffic, WrongWay),
            ("DebugTrafficMode", option => option.SetText("Fast"), Traffic, WrongWay),
            ("CarsGapMinDist", option => option.SetText("12.5"), () => FirebaseParameters.CarsGapMinDist, 12.5f),
            ("CarsGapMinDist", option => option.SetText("900"), () => FirebaseParameters.CarsGapMinDist, 50f),
            ("CarsGapMinDist", option => option.SetText("far"), () => FirebaseParameters.CarsGapMinDist, 50f),
            ("HealthCoeff", option => option.Nudge(-40), () => FirebaseParameters.HealthCoeff, 0f),
            ("ChallengeLevelFrequency", option => option.Nudge(2), () => FirebaseParameters.PoliceLevelFrequency, 6),
            ("EnablePolice", option => option.SetFlag(false), () => FirebaseParameters.EnablePolice, false),
        ];

        foreach (var (name, use, read, expected) in cases)
        {
            use(Option(name));
            // Both sides are boxed, so Equals wants the same type as well as the same value: 50f
            // matches a float, while a plain 50 would not. The message names the case, as the loop
            // would hide it.
            Assert.True(expected.Equals(read()), $"{name}: {read()} where {expected} was expected");
        }
    }, new PlayOptions { Debug = true });

    [Fact]
    public void The_default_group_holds_the_game_s_own_options_with_the_camera_and_the_remote_switch()
    {
        string[] expected =
        [
            "Classic menu", "UnlockAllCars", "CinematicCaemra", "SimulateContinue", "UseFirebase",
            "IsAllowLoadCustomLevel", "FastMission", "IsNitroAllowed", "ResetProgress", "QualityLevel",
        ];
        // The sequences are compared in order, so adding, removing or moving an option in the
        // default group fails here. No game has to run for this list.
        Assert.Equal(expected, SROptions.Current.Options
            .Where(option => option.Category == DebugOption.DefaultCategory).Select(option => option.Name));
        Assert.True(SROptions.Current.UseFirebase);
    }

    [Fact]
    public void A_tuning_value_set_in_the_panel_gives_way_to_the_next_pull()
    {
        using var home = new TestHome().WithRemoteValues(("cars_gap_min_distance", 15f));
        Play.Game(game =>
        {
            game.OpenMenu();
            var gap = Option("CarsGapMinDist");
            Assert.Equal("15", gap.Text);
            // Four steps of 0.5 take the gap from 15 to 17.
            gap.Nudge(4);
            Assert.Equal(17f, FirebaseParameters.CarsGapMinDist);
            // The pull writes the remote 15 over the panel's value, so a value tuned by hand lasts
            // only until then.
            FirebaseParameters.PullValues();
            Assert.Equal(15f, FirebaseParameters.CarsGapMinDist);
        }, home.Options);
    }

    [Fact]
    public void The_quality_option_moves_only_a_running_controller() => Play.Game(game =>
    {
        game.OpenMenu();
        var saved = QualityController.SavedSettingKey;
        var quality = Option("QualityLevel");
        quality.SetNumber(4);
        // With no controller in the menu, setting 4 changes neither the option, which reads 0, nor
        // the stored quality.
        Assert.Equal((0f, saved), (quality.Value, QualityController.SavedSettingKey));

        game.Enter(Road());
        var changes = new List<string>();
        // Subscribed before the two changes below, so that both are counted.
        SROptions.Current.PropertyChanged += changes.Add;
        quality.SetNumber(4);
        Assert.Equal((4, false, 4), (Find.Require<QualityController>().CurrentSettings, DrawSettings.Shadows,
            QualityController.SavedSettingKey));
        quality.Nudge(3);
        // Three steps up from 4 end at 5. The two notices come from the set and the nudge, one for
        // each.
        Assert.Equal((5f, 2), (quality.Value, changes.Count(change => change == "QualityLevel")));
    });

    [Fact]
    public void Unlocking_every_car_outside_the_menu_reports_the_mistake_after_its_event() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Enter(Road());
        game.ExpectError(SROptions.MainMenuOnly);
        Option("UnlockAllCars").Run();
        var lines = game.LogLines.ToList();
        var sent = lines.FindLastIndex(line => line.Contains("endless_open"));
        // The lower bound of 0 fails the test when the event was never logged, as its index is
        // then -1. The upper bound puts the event before the error, so the mistake is reported
        // only after the event has gone out.
        Assert.InRange(sent, 0, lines.FindLastIndex(line => line == SROptions.MainMenuOnly) - 1);
    });

    /// <summary>
    /// Looked up anew on each use, so the case reads the object's state after its option has run.
    /// </summary>
    private static SceneObject CustomLevel => Find.ByName("CustomLevel")!;

    /// <summary>
    /// Returns object because a method that returns the enum itself would not convert to
    /// Func&lt;object&gt;: the conversion does not cover value types.
    /// </summary>
    private static object Traffic() => CarEnemySpawner.DebugTrafficMode;
}
