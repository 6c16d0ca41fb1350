/*
 * Builds a strip of three packs with two recording markers each, and checks which state
 * HeistStageDisplayer gives each marker for a chosen stage.
 */
namespace Torvane.Tests;

/// <summary>The heist's strip of stages.</summary>
public sealed class HeistStageStripTests
{
    [Fact]
    public void Stages_before_the_current_one_are_passed_and_the_later_ones_still_to_come() => Play.Engine(_ =>
    {
        var packs = Enumerable.Range(0, 3).Select(_ => new[] { Marker(), Marker() }).ToArray();
        var strip = Ui.Box(10, 10, packs.SelectMany(pack => pack).Select(marker => marker.Rect)).Owner.Spawn();
        var displayer = strip.Add(new HeistStageDisplayer { StagePacks = packs });
        displayer.Display(1);
        Assert.Equal(["passed", "passed", "current", "current", "ahead", "ahead"],
            packs.SelectMany(pack => pack).Select(marker => marker.State));
        // Index 3 lies one past the last pack, so no pack is current: stages 0 to 2 are all behind
        // it and the six markers are passed.
        displayer.Display(3);
        Assert.All(packs.SelectMany(pack => pack), marker => Assert.Equal("passed", marker.State));
    });

    private static RecordingMarker Marker() => Ui.Box(1, 1).Owner.Add(new RecordingMarker());

    private sealed class RecordingMarker : StageUIElement
    {
        /// <summary>
        /// Stays empty until the displayer calls one of the overrides, so a marker that it skips
        /// fails the comparison.
        /// </summary>
        public string State { get; private set; } = "";

        public override void Highlight() => State = "current";

        public override void Passed() => State = "passed";

        public override void Future() => State = "ahead";
    }
}
