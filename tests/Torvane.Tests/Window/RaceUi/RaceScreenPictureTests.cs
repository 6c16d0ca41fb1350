/*
 * Takes runs of several modes to their notable screens and checks a picture at each, with
 * assertions where a picture alone would not settle the matter. A test picks its level by a
 * property such as police count or level type, then starts it through the menu, StartLevel or
 * Enter. From there a TestDriver, blind driving or a forced result brings the run to the wanted
 * moment. Waits on game state come before steps that depend on it, such as a second loss after a
 * revive. The loading screens are the exception, as they are shown straight from the menu's loader
 * without a run.
 */
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>Pictures of the run's screens: loading, the HUD, crashes, the end windows and the endless run.</summary>
public class RaceScreenPictureTests
{
    [Fact]
    public void A_chase_from_its_loading_screen_to_its_win_window() => Play.Game(game =>
    {
        // Stored before the menu opens, and one below the wanted level, so that the menu's normal
        // start leads to a chase with more than one police car.
        Preferences.SetInt("Progress", FirstLevel(level => level.PoliceCount > 1) - 1);
        BoosterShop.CanShow = false;
        game.OpenMenu().StartGame(GameType.Normal);
        FirebaseParameters.PoliceMultiEnabled = true;
        game.Until(() => game.Shows("LOADING"));
        game.Seconds(0.7f);
        game.CheckScreen("race-loading");
        game.AwaitRun();
        game.Seconds(1);
        game.CheckScreen("race-start");
        new TestDriver(game).DriveUntil(() => SceneLoader.TimeSinceLoad > 9);
        game.CheckScreen("race-chase");
        game.Click("Pause");
        game.Seconds(1);
        game.CheckScreen("race-pause");
        game.Click("RESUME");
        game.EndRun(GameResult.Win);
        game.Seconds(5);
        game.CheckScreen("race-win");
        Assert.False(Hud.LevelProgressBar.Owner.ActiveInHierarchy);
    }, PlayOptions.InWindow);

    [Fact]
    public void The_start_gantrys_sign_passes_behind_the_runs_title_only_where_a_plate_parts_them() =>
        Play.Game(game =>
        {
            game.StartLevel(2);
            var sign = Find.AllByType<SpriteRenderer>()
                .Single(sprite => sprite.Owner.Path.StartsWith("Level/StartLine", StringComparison.Ordinal));
            // Guards against an empty pass: if the sign never met the title, the assertion in the
            // loop would hold without testing anything.
            var crossed = false;
            // The counter and the game advance together by five frames, so the picture at frame 30
            // is taken only because 30 is a multiple of 5.
            for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame += 5, game.Frames(5))
            {
                if (frame == 30)
                    game.CheckScreen("race-gantry");
                var bar = ShownGraphic.All().Where(shown => shown.Graphic.Owner.IsWithin(Hud.LevelProgressBar.Owner));
                var title = bar.Single(shown => shown.Graphic is Label { Text.Length: > 0 }).Area;
                // A bar without a plate gives a default area instead of throwing, and the frame
                // still passes while sign and title are apart.
                var plate = bar.FirstOrDefault(shown => shown.Graphic.Owner.Name == "Plate")?.Area ?? default;
                // Takes two opposite corners of the sprite from world space to the viewport, which
                // runs from 0 to 1, and then to canvas units measured from the centre. A viewport
                // point of (0.75, 0.5) lands a quarter of the screen's width to the right of the
                // centre, at height 0.
                var corners = new[] { -Vector2.One / 2, Vector2.One / 2 }.Select(corner =>
                    Camera.Main!.WorldToViewport(sign.Owner.Position + new Vector3(corner * sign.Size, 0f)).XY)
                    .Select(viewed => (viewed - new Vector2(0.5f)) * Canvas.ScreenSize).ToArray();
                // Min and Max put the corners in order whichever way round they were projected.
                var overlap = new UiArea(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]))
                    .Intersect(title);
                crossed |= !overlap.IsEmpty;
                Assert.True(overlap.IsEmpty || plate.Contains(overlap), $"At frame {frame} the sign meets the title");
            }

            Assert.True(crossed);
        }, PlayOptions.InWindow);

    [Fact]
    public void Overtaking_and_crashing() => Play.Game(game =>
    {
        game.StartLevel(1);
        new TestDriver(game).DriveUntil(() => game.Shows("+ "));
        game.Seconds(0.3f);
        game.CheckScreen("race-combo");
        // Blind driving leads to the wreck pictured next, so the combo has to be pictured before
        // it.
        game.DriveBlindly();
        game.Seconds(0.3f);
        game.CheckScreen("race-wreck");
        game.Seconds(3);
        game.CheckScreen("race-lose");
    }, PlayOptions.InWindow);

    [Fact]
    public void A_loss_continued_and_lost_again_and_a_doubled_chase() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        game.CheckScreen("race-lose-first");
        game.WatchAdFor("CONTINUE");
        // The revive is complete only when the car is alive and can be steered again, and the
        // second loss has to follow a run that is really under way.
        game.Until(() => Game.Game.player_alive && Game.Game.control_allowed, seconds: 5);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        game.CheckScreen("race-lose-continued");

        game.Click("MENU");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        game.StartLevel(FirstLevel(level => level.PoliceCount > 0));
        game.EndRun(GameResult.Win);
        game.Seconds(6);
        game.CheckScreen("race-win-chase");
        game.WatchAdFor("DOUBLE");
        game.Seconds(3);
        game.CheckScreen("race-win-chase-doubled");
    }, PlayOptions.InWindow);

    [Theory]
    [InlineData(LevelType.Bonus)]
    [InlineData(LevelType.Time)]
    public void The_counters_of_special_levels(LevelType type) => Play.Game(game =>
    {
        game.StartLevel(FirstLevel(level => level.LevelType == type));
        new TestDriver(game).DriveUntil(() => SceneLoader.TimeSinceLoad > 10);
        // The type names the picture in lower case: Bonus gives race-bonus and Time gives
        // race-time.
        game.CheckScreen($"race-{type}".ToLowerInvariant());
    }, PlayOptions.InWindow);

    [Fact]
    public void The_loading_screens_of_the_other_modes() => Play.Game(game =>
    {
        game.OpenMenu();
        // The with expression changes a copy, so the manager's own level keeps its time. The 95
        // seconds are 60 + 35, which the cyber screen has to show as 01:35.
        LevelManager.SetAccidentAsCurrentStatic(Find.Require<JobManager>().GetLevel(0) with { TimeOnStart = 95 });
        LevelManager.GameType = GameType.RaceKnockout;
        // A race asks for a name before it starts, so its first slot is never blank.
        PlayerStats.Instance.ChangeNickName("Finn");
        var loader = Find.Require<LevelLoader>();
        Show(loader.Race_loader, "knockout");
        Assert.True(game.Shows("Finn"));
        Show(loader.HeistLoader, "heist");
        Show(loader.Endless_loader, "endless");
        Show(loader.Cyber_loader, "cyber");
        Assert.True(game.Shows("01:35"));

        // Screens shown earlier stay active, so each new one is brought to the front before its
        // loader starts. The picture waits for canLoad, then half a second more.
        void Show(UILoadingScreen screen, string mode)
        {
            screen.Owner.SetActive(true).BringToFront();
            screen.StartLoader();
            game.Until(() => screen.canLoad);
            game.Seconds(0.5f);
            game.CheckScreen($"loading-{mode}");
        }
    }, PlayOptions.InWindow);

    [Fact]
    public void An_endless_run_with_its_bar_and_its_end_window() => Play.Game(game =>
    {
        game.OpenMenu();
        // Both records are set before the road is entered, so that they are in place when the run
        // begins.
        EndlessManager.PlayerRecord = new LeaderboardData { Rank = 7, Score = 2600, Name = "Me" };
        EndlessManager.LeaderRecord = new LeaderboardData { Rank = 1, Score = 7400, Name = "Ace" };
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        game.Seconds(1);
        game.CheckScreen("endless-start");
        game.Glide(3400, 60);
        game.CheckScreen("endless-bar");
        // An engine hurt this badly keeps the damage chip in view, until the end window covers the run.
        Driving.Registry.PlayerCar.Owner.Require<CarDamage>().Damage(Vector3.Forward, 120f);
        game.Seconds(1);
        // Seeing the chip here gives the later check its meaning: the end window must have hidden
        // it, since it was in view just before.
        Assert.True(Hud.DamageChip.Owner.ActiveInHierarchy);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        game.CheckScreen("endless-end");
        // The terms are joined by "or" inside one False, so a single part left active fails the
        // check.
        Assert.False(Hud.PauseButton.ActiveInHierarchy || Hud.EndlessProgressBar!.Owner.ActiveSelf
            || Hud.DamageChip.Owner.ActiveInHierarchy || Hud.HealthBar.ActiveInHierarchy
            || Hud.GemTakePanel.Owner.ActiveInHierarchy || Hud.EndlessMileage!.ActiveInHierarchy);

        // The next wreck offers the revive for tickets, which stands in the same place above RESTART.
        game.WatchAdFor("CONTINUE");
        // The lose window must be gone as well as control returned, or the next wreck could be
        // confused with the window of the first.
        game.Until(() => !Hud.LoseWindow.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        game.CheckScreen("endless-end-tickets");
    }, PlayOptions.InWindow);
}
