namespace Torvane.Tests;

/// <summary>What frames of play leave for the collector to clear, which it would do in the middle of a run.</summary>
public class FrameAllocationTests
{
    private const double MostBytesPerFrame = 256;
    private const int FewestFrames = 1000; // a run that the driver loses early still lasts a good many seconds
    private const int BusiestRunFrames = 3000;

    public static TheoryData<string> Modes => [.. ModeRuns.Names];

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_frame_of_each_mode_allocates_less_than_a_quarter_kilobyte(string mode) => Play.Game(game =>
    {
        ModeRuns.Start(game, mode);
        var body = Runs.Car.BodyMesh;

        var (frames, bytesPerFrame, fullCollections) = ModeRuns.DriveMeasured(game, mode);

        // The career's is a chase through thick traffic that dents the car: the radars, dents and sparks had a turn.
        Assert.True(mode != "career"
            || (GameShortRuns.police_chase_enabled && frames.Count > BusiestRunFrames && Runs.Car.BodyMesh != body));
        Assert.True(frames.Count > FewestFrames, $"The run lasted only {frames.Count} frames.");
        Assert.True(bytesPerFrame < MostBytesPerFrame, $"{bytesPerFrame:F0} bytes a frame, over {frames.Count} frames");
        Assert.Equal(0, fullCollections);
    });

    // The bar's readouts tell the metres driven, which change in nearly every frame at this pace.
    [Fact]
    public void A_frame_of_the_endless_road_at_a_cars_pace_allocates_less_than_a_quarter_kilobyte() => Play.Game(game =>
    {
        EndlessRoadDrive.Start(game);
        EndlessRoadDrive.Drive(game, 2000); // the road's opening stretch, which it fills at once

        var (frames, bytesPerFrame) = BusiestRun.Measured(game, () => EndlessRoadDrive.Drive(game, 10_000));

        Assert.True(bytesPerFrame < MostBytesPerFrame, $"{bytesPerFrame:F0} bytes a frame, over {frames.Count} frames");
    });
}
