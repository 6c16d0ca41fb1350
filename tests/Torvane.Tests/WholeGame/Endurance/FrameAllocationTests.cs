namespace Torvane.Tests;

/// <summary>What frames of play leave for the collector to clear, which it would do in the middle of a run.</summary>
public class FrameAllocationTests
{
    private const double MostBytesPerFrame = 256;

    [Fact]
    public void A_frame_of_the_busiest_run_allocates_less_than_a_quarter_kilobyte() => Play.Game(game =>
    {
        BusiestRun.OpenMenu(game).StartGame(GameType.Normal);
        game.AwaitRun();
        var body = Runs.Car.BodyMesh;

        var (frames, bytesPerFrame) = BusiestRun.DriveMeasured(game);

        // A chase through thick traffic that dents the car, so that the radars, dents and sparks all had their turn.
        Assert.True(GameShortRuns.police_chase_enabled && frames.Count > 3000 && Runs.Car.BodyMesh != body);
        Assert.True(bytesPerFrame < MostBytesPerFrame, $"{bytesPerFrame:F0} bytes a frame, over {frames.Count} frames");
    });
}
