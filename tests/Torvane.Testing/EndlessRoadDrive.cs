namespace Torvane.Testing;

/// <summary>The endless road at a car's pace with no window, as the figures and the frame tests take it.</summary>
public static class EndlessRoadDrive
{
    private const float Speed = 55; // metres per second, a car's pace
    private const float Lane = 2f;

    /// <summary>Starts an endless run from the menu, and runs until the player has control.</summary>
    public static void Start(Playtest game)
    {
        Preferences.SetInt("Progress", 10);
        var menu = game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Bench");
        menu.StartGame(GameType.Endless);
        game.AwaitRun();
    }

    /// <summary>Carries the car so many metres along its lane, touching nothing, a frame at a time.</summary>
    public static void Drive(Playtest game, float metres)
    {
        var body = ObjectsPool.InScene().CarPlayer.Require<Body>();
        body.DetectCollisions = false;
        for (var frame = 0; frame < metres / Speed * GameTime.FramesPerSecond; frame++)
        {
            body.Velocity = new Vector3((Lane - body.Position.X) * 3f, body.Velocity.Y, Speed);
            body.Rotation = Quaternion.Identity;
            game.Frames();
        }
    }
}
