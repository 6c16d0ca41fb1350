using Torvane.Game;

namespace Torvane.Tests;

/// <summary>
/// A knockout restarted again and again, from the pause and from its end window: every new start puts the player on
/// the road, answering the button, with no rival's name over the car.
/// </summary>
public sealed class KnockoutRestartTests
{
    private const int Restarts = 50;
    private const float HeldSeconds = 1.5f;
    private const float Faster = 3f; // km/h that a held button must add
    private const float CameraReach = 25f; // metres from the car that the chase camera follows
    private const float UnderLabel = 2f; // metres on the road between a rival's name and the player's car

    [Fact]
    public void Every_restart_puts_the_player_on_the_road_in_control_with_no_rival_name_over_the_car() =>
        Play.Game(game =>
        {
            game.OpenMenuAt(16);
            PlayerStats.Instance.ChangeNickName("Ace");
            PlayerStats.Instance.AddCurrency(Restarts, Currency.Gold);
            Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
            game.AwaitRun();

            var faults = new List<string>();
            var random = new Random(Restarts);
            for (var restart = 1; restart <= Restarts; restart++)
            {
                // Players restart at any moment: in the countdown, on the strip, far down the road, holding on.
                var fromPause = restart % 2 == 1;
                var held = random.Next(2) == 0;
                if (held)
                    game.Hold();
                game.Seconds(Moments[random.Next(Moments.Length)]);
                if (fromPause)
                    RestartFromPause(game);
                else
                    RestartFromEndWindow(game);
                if (held)
                    game.Release();
                game.AwaitRun();
                if (Fault(game) is { } fault)
                    faults.Add($"Restart {restart} ({(fromPause ? "pause" : "end window")}): {fault}");
            }

            Assert.Empty(faults);
        });

    [Fact]
    public void Restart_pressed_twice_in_the_pause_finds_one_field_of_three_rivals() => Play.Game(game =>
    {
        StartKnockout(game);
        game.Until(() => game.CanClick("Pause"), seconds: 20);
        game.Click("Pause");
        // A quick double click: the second lands before the fade covers the button.
        var restart = game.PlaceOf("RESTART");
        game.ClickAt(restart);
        game.ClickAt(restart);
        game.AwaitRun();

        Assert.Equal(KnockoutField, (ObjectsPool.RivalsList.Count, Find.AllByType<Rival>().Count()));
        Assert.Null(Fault(game));
    });

    [Fact]
    public void A_restart_while_a_rival_comes_back_on_the_shoulder_leaves_the_camera_and_the_button_with_the_player() =>
        Play.Game(game =>
        {
            StartKnockout(game);
            game.Until(() => !Game.Game.shortRunsStartDelay, seconds: 20);
            game.Hold();
            game.Seconds(3);
            var rival = Find.AllByType<Rival>().First();
            rival.Owner.Require<Car>().Health.ApplyDamage(float.MaxValue);
            game.Until(() => MathF.Abs(rival.Owner.Position.X - Respawn.ShoulderX) < 0.5f, seconds: 5);
            game.Release();
            RestartFromPause(game);
            game.AwaitRun();

            Assert.Null(Fault(game));
        });

    private static readonly (int, int) KnockoutField = (3, 3);

    private static void StartKnockout(Playtest game)
    {
        game.OpenMenuAt(16);
        PlayerStats.Instance.ChangeNickName("Ace");
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        game.AwaitRun();
    }

    private static readonly float[] Moments = [0f, 0.5f, 1f, 2f, 3f, 5f, 8f, 15f]; // seconds into the run

    private static void RestartFromPause(Playtest game)
    {
        game.Until(() => game.CanClick("Pause") || Game.Game.game_over, seconds: 20);
        if (Game.Game.game_over)
        {
            RestartFromEndWindow(game);
            return;
        }

        game.Click("Pause");
        game.Click("RESTART");
    }

    // A run that the road has already ended restarts from the window that it shows.
    private static void RestartFromEndWindow(Playtest game)
    {
        if (!Game.Game.game_over)
            Find.Require<GameShortRuns>().EndRun(GameResult.KnockFourthPlace);
        game.Until(() => game.CanClick("RESTART") || game.CanClick("NEW RACE"), seconds: 20);
        game.Click(game.CanClick("RESTART") ? "RESTART" : "NEW RACE");
    }

    /// <returns>What is wrong with the new start, if anything.</returns>
    private static string? Fault(Playtest game)
    {
        game.Until(() => Game.Game.control_allowed && !Game.Game.shortRunsStartDelay, seconds: 20);
        var car = Runs.Car.Owner;
        if (MathF.Abs(car.Position.X) > GameShortRuns.RoadWidth)
            return $"the car stands at x = {car.Position.X}, off the road";
        var camera = ObjectsPool.InScene().MainCamera.Position;
        if (Vector3.Distance(camera, car.Position) > CameraReach)
            return $"the camera stands {Vector3.Distance(camera, car.Position)} m from the player's car";
        if (RivalNameOver(car) is { } name)
            return $"{name}'s name stands over the player's car";

        var before = CarControl.PlayerSpeed;
        game.Hold();
        game.Seconds(HeldSeconds);
        game.Release();
        var after = CarControl.PlayerSpeed;
        if (after < before + Faster)
            return $"holding the button took the car from {before} to {after} km/h";
        return MathF.Abs(car.Position.X) > GameShortRuns.RoadWidth
            ? $"the car ran off the road to x = {car.Position.X}"
            : null;
    }

    private static string? RivalNameOver(SceneObject car) => Find.AllByType<Rival_gameUI>()
        .Where(label => label.Plate.ActiveInHierarchy && label.Owner.Parent != car)
        .Where(label => MathF.Abs(label.Owner.Position.X - car.Position.X) < UnderLabel)
        .Where(label => MathF.Abs(label.Owner.Position.Z - car.Position.Z) < UnderLabel)
        .Select(label => label.PlayerNameTEXT.Text)
        .FirstOrDefault();
}
