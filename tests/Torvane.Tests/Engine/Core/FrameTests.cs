/*
 * Checks the frame loop by the notes that a watcher component and three routines leave during
 * single frames. The order test runs one frame at triple speed and one at a standstill, and
 * matches the notes as one line of text. The others set the time scale to values in and out of its
 * range, and add up the bytes that the frames of an idle scene allocate.
 */
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>
/// The order of a frame's parts, its physics steps, the time scale, and a frame that allocates nothing.
/// </summary>
public class FrameTests
{
    [Fact]
    public void A_frame_runs_its_parts_in_order_with_as_many_physics_steps_as_time_allows() => Play.Engine(game =>
    {
        PhysicsLab.Ground();
        // A sleeping crate might report no contact, so it is kept awake to note one in each step.
        var crate = PhysicsLab.Crate(new Vector3(0f, 0.6f, 0f));
        (crate.UseGravity, crate.AllowSleep) = (true, false);
        game.Seconds(0.5f);

        // Added only after the crate has settled, so that its start falls in the frame under test.
        var watcher = crate.Owner.Add<FrameWatcher>();
        watcher.StartRoutine(Every(Wait.PhysicsStep, () => $"stepwait{GameTime.Delta:0.###}"));
        watcher.StartRoutine(Every(Wait.Frame, () => "routine"));
        watcher.StartRoutine(Every(Wait.FrameEnd, () => "end"));
        // Makes the frame 0.05 s long, which is 2.5 steps of 0.02 s; two or three run, depending
        // on the time left over from before.
        GameTime.Scale = 3f;
        Probe.Take();

        GameLoop.RunFrame(() => Probe.Note("draw"));
        const string Step = @"step0\.02 contact stepwait0\.02 ";
        var heard = Probe.Take();
        Assert.True(Regex.IsMatch(heard, $@"^start ({Step}){{2,3}}frame0\.05 routine late draw end$"), heard);

        // With no time passing there are no physics steps and no step waits, but the frame's other
        // parts still run, with a delta of 0.
        GameTime.Scale = 0f;
        GameLoop.RunFrame(() => Probe.Note("draw"));
        Assert.Equal("frame0 routine late draw end", Probe.Take());

        static IEnumerable<Wait> Every(Wait wait, Func<string> note)
        {
            while (true)
            {
                // Waits before it notes, so a routine says nothing in the call that starts it.
                yield return wait;
                Probe.Note(note());
            }
        }
    });

    [Fact]
    public void The_time_scale_stays_within_its_range() => Play.Engine(_ =>
    {
        (float Set, float Kept)[] cases = [(0.25f, 0.25f), (5f, 5f), (7f, 5f), (-1f, 0f), (float.NaN, 0f), (0f, 0f)];
        // Values are held between 0 and 5, and NaN, which no comparison would catch, becomes 0.
        foreach (var (set, kept) in cases)
        {
            GameTime.Scale = set;
            Assert.Equal(kept, GameTime.Scale);
        }
    });

    [Fact]
    public void A_frame_over_many_idle_objects_and_waiting_routines_allocates_nothing() => Play.Engine(game =>
    {
        IdleScene.Fill(game);
        var bytes = 0L;
        // Subscribed after the scene is filled, so the cost of building it is not counted.
        game.FrameRan += cost => bytes += cost.Bytes;
        game.Seconds(3f);
        Assert.Equal(0L, bytes);
    });

    /// <summary>Notes the steps of its object, and the frame time that each one sees.</summary>
    private sealed class FrameWatcher : Component
    {
        protected override void OnStart() => Probe.Note("start");

        /// <summary>
        /// The same Delta reads the step's 0.02 here and the frame's length in OnFrame.
        /// </summary>
        protected override void OnPhysicsStep() => Probe.Note($"step{GameTime.Delta:0.###}");

        protected override void OnCollisionStay(Collision collision) => Probe.Note("contact");

        protected override void OnFrame() => Probe.Note($"frame{GameTime.Delta:0.###}");

        protected override void OnLateFrame() => Probe.Note("late");
    }
}
