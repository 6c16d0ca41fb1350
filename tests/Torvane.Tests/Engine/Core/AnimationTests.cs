/*
 * Runs animations for set lengths of game time and compares values, events and states with what
 * the timeline gives at that moment. Callbacks leave notes in Probe, and Take returns the notes
 * since the last call, so each check sees only its own stretch. The tests cover a clip player in a
 * pause, an animator that switches on a parameter, and a tween sequence whose object is destroyed
 * midway.
 */
namespace Torvane.Tests;

/// <summary>Clips, loops, animators and sequences, in a pause and over the lives of their objects.</summary>
public class AnimationTests
{
    [Fact]
    public void A_hide_clip_runs_in_a_pause_fires_its_events_and_deactivates_its_panel() => Play.Engine(game =>
    {
        var panel = new SceneObject("Panel").Spawn();
        var clips = panel.Add(new ClipPlayer(
            new Clip("Show", 9f).Turn(panel, 0f, 90f),
            new Clip("Hide", 1f) { RealTime = true }
                .Between(0f, 0.5f).Scale(panel, 1f, 2f, Ease.Linear).Between(0.5f, 1f).Scale(panel, 2f, 0f)
                .Event(0.25f, () => Probe.Note("quarter")).HideAtEnd(panel).AtEnd(() => Probe.Note("end"))));
        GameTime.Scale = 0f;
        clips.Play("Show");
        // Playing a second clip ends the first, which had nine seconds to run.
        clips.Play("Hide");
        Assert.False(clips.IsPlayingClip("Show"));

        game.Seconds(0.25f);
        // Speed 0 holds the clip at 0.25 s, halfway from scale 1 to 2, and it still counts as
        // playing.
        clips.Speed = 0f;
        game.Seconds(2f);
        Assert.Equal(1.5f, panel.LocalScale.X, 0.001f);
        Assert.Equal(("quarter", true), (Probe.Take(), clips.IsPlaying));

        clips.Speed = 1f;
        // The remaining 0.75 s brings the clip to its end, which hides the panel.
        game.Seconds(0.75f);
        Assert.Equal(("end", false, false), (Probe.Take(), clips.IsPlaying, panel.ActiveSelf));

        game.ExpectError("has no clip \"Wobble\"");
        panel.SetActive(true);
        clips.Play("Wobble");
        Assert.False(clips.IsPlaying);
        Assert.Single(game.Errors);
    });

    [Fact]
    public void A_loop_ticks_without_drift_and_an_animator_follows_its_parameter() => Play.Engine(game =>
    {
        var ticks = 0;
        var animator = new SceneObject("Clock").Spawn().Add(
            new Animator(new Clip("Idle", 0f), new Clip("Tick", 0.125f) { Loops = true }.AtEnd(() => ticks++))
                .When("Idle", "running", true, "Tick").When("Tick", "running", false, "Idle"));
        game.Seconds(1f);
        animator.SetBool("running", true);
        // 10.05 s hold 80.4 ticks of 0.125 s. A tick is 7.5 frames at 60 a second, so rounding
        // each one up to 8 frames would give only 75.
        game.Seconds(10.05f);
        animator.SetBool("running", false);
        game.Seconds(1f);
        Assert.Equal((80, "Idle"), (ticks, animator.State!.Name));
    });

    [Fact]
    public void A_sequence_runs_its_steps_in_turn_and_dies_with_its_object() => Play.Engine(game =>
    {
        var box = new SceneObject("Box").Spawn();
        Tween.Sequence()
            .Then(Tween.Move(box, new Vector3(4f, 0f, 0f), 1f).Eased(Ease.Linear)).With(Tween.Scale(box, 3f, 0.5f))
            .Then(() => Probe.Note("there")).Pause(0.5f).Then(Tween.Move(box, Vector3.Zero, 1f).Eased(Ease.Linear))
            .Delayed(0.5f).WhenDone(() => Probe.Note("done"));

        // After the delay of 0.5 s the move is halfway to 4, and the shorter scaling beside it is
        // done.
        game.Seconds(1f);
        Assert.Equal((2f, 3f), (MathF.Round(box.LocalPosition.X, 2), MathF.Round(box.LocalScale.X, 2)));
        // At 2.25 s the move out (to 1.5 s) and the pause (to 2 s) are over, and the way back is a
        // quarter done: 4 becomes 3.
        game.Seconds(1.25f);
        Assert.Equal((3f, "there"), (MathF.Round(box.LocalPosition.X, 2), Probe.Take()));
        // "done" was due at 3 s, so an empty journal afterwards shows that the sequence stopped
        // with its box.
        box.Destroy();
        game.Seconds(2f);
        Assert.Equal("", Probe.Take());
    });
}
