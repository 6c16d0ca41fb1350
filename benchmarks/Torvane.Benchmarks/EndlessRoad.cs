using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>How fast game time runs on the endless road with no window, and what garbage it leaves.</summary>
public static class EndlessRoad
{
    private const float Metres = 20_000;
    private const float Speed = 55; // metres per second, a car's pace

    public static Figure[] Measure() => Play.AskGame<Figure[]>(game =>
    {
        Preferences.SetInt("Progress", 10);
        var menu = game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Bench");
        menu.StartGame(GameType.Endless);
        game.AwaitRun();

        var body = ObjectsPool.InScene().CarPlayer.Require<Body>();
        body.DetectCollisions = false;
        var frames = new List<FrameCost>(capacity: 1 << 16);
        game.FrameRan += frames.Add;
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var started = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Metres / Speed * GameTime.FramesPerSecond; frame++)
        {
            body.Velocity = new Vector3((2f - body.Position.X) * 3f, body.Velocity.Y, Speed);
            body.Rotation = Quaternion.Identity;
            game.Frames();
        }

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        game.FrameRan -= frames.Add;
        everywhere = GC.GetTotalAllocatedBytes(precise: true) - everywhere;
        var byTheBench = GC.GetAllocatedBytesForCurrentThread() - here - frames.Sum(frame => frame.Bytes);
        return
        [
            new("endless_km_per_s", Metres / 1000 / seconds),
            new("endless_alloc_bytes_per_frame", (double)(everywhere - byTheBench) / frames.Count),
        ];
    });
}
