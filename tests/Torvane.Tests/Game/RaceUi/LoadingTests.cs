/*
 * Drives the two loading screens and the offer of a trial car, each through the running engine or
 * game. Two tests spawn a loader's object directly and read what it shows, while the trial test
 * goes through the menu, the ad and a run. The screens take their input from static state such as
 * LevelManager, ObjectsPool and Preferences, so a test sets that state before it asks a screen to
 * show.
 */
namespace Torvane.Tests;

/// <summary>The loading screens: knockout rivals, the career's badges, and the trial car's offer.</summary>
public class LoadingTests
{
    [Fact]
    public void A_knockout_never_draws_one_profile_twice() => Play.Engine(game =>
    {
        var profiles = RaceMode_EnemyList.Load().enemy;
        // Three profiles for three rivals leave no spare: three distinct entries are possible only
        // if each profile is drawn, so a repeated draw fails the count below.
        profiles.RemoveRange(3, profiles.Count - 3);
        LevelManager.GameType = GameType.RaceKnockout;
        var screen = LoadingScreens.Loader().Race_loader;
        screen.Owner.SetActive(true).Root.Spawn();
        for (var round = 0; round < 8; round++)
        {
            // Cleared before each start, or the wait below would end at once on the previous
            // round's true and check the old rivals.
            screen.canLoad = false;
            screen.StartLoader();
            game.Until(() => screen.canLoad, seconds: 5);
            Assert.Equal(3, ObjectsPool.RivalsList.Distinct().Count());
            Assert.All(ObjectsPool.RivalsList, rival => Assert.True(rival.Skill >= 0.2f && game.Shows(rival.Name)));
        }
    });

    [Fact]
    public void The_career_screen_shows_the_badge_of_the_level_kind_and_police_first() => Play.Engine(_ =>
    {
        var display = LoadingScreens.Loader().SimpleLoader.LevelDisplay!;
        display.Owner.SetActive(true).Root.Spawn();
        (LevelType Type, int Police, string? Badge)[] cases =
        [
            (LevelType.Regular, 0, null), (LevelType.Regular, 1, "Cop"), (LevelType.Bonus, 0, ""),
            (LevelType.Highway, 0, "High"), (LevelType.Highway, 3, "Cop"), (LevelType.Opposite, 0, "Wrong"),
            (LevelType.Time, 0, "Bomb"),
        ];
        foreach (var (type, police, badge) in cases)
        {
            LevelManager.CurrentJob = new Accident { LevelType = type, PoliceCount = police, Name = $"{type}" };
            display.Show(LevelManager.Level);

            // Null means the badge holder itself is hidden, while an empty string means it is
            // active with no visible child. Bonus must give the second, Regular without police the
            // first.
            var shown = display.Cop_Level.ActiveSelf
                ? string.Concat(display.Cop_Level.Children.Where(child => child.ActiveSelf).Select(child => child.Name))
                : null;
            Assert.Equal((badge, $"{type}"), (shown, display.LevelName.Text));
        }
    });

    [Fact]
    public void A_trial_is_offered_once_in_each_cycle_and_an_ad_lends_the_car() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", 8);
        var menu = game.OpenMenu();
        FirebaseParameters.TryRandomCarLevelAvailible = true;
        menu.StartGame(GameType.Normal);
        game.Until(() => game.CanClick("TRY IT"), seconds: 10);
        game.Seconds(1);
        game.CheckScreen("loading-trial");
        game.WatchAdFor("TRY IT");
        game.AwaitRun();
        Assert.False(ObjectsPool.InScene().Demonstration_ChosenCar!.isActive);
        game.Until(() => game.Shows("TEST DRIVE"));

        (int Progress, bool IsDue)[] loadings = [(8, false), (9, false), (14, false), (17, true)];
        foreach (var (progress, isDue) in loadings)
        {
            Preferences.SetInt("Progress", progress);
            Assert.Equal(isDue, TryCarOffer.IsDue());
        }
    }, PlayOptions.InWindow);
}
