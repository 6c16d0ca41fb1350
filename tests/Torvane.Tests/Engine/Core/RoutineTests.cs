/*
 * Pins down, frame by frame, when routines resume, end and stop. Most tests run their body inside
 * Play.Engine, start waits on a freshly spawned host and step frames through the game they are
 * handed, while callbacks leave notes in the one list that probes share. Probe.Take empties that
 * list, so a call before the steps drops the notes of the set-up, and the next one holds only what
 * the steps caused.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>Routines and their waits, awaits back on the main thread, holds, and taps read between frames.</summary>
public class RoutineTests
{
    [Fact]
    public void Each_wait_ends_in_its_own_part_of_the_frame() => Play.Engine(game =>
    {
        var host = NewHost();
        host.After(Wait.FrameEnd, () => Probe.Note("end"));
        host.After(Wait.Until(() => true), () => Probe.Note("until"));
        host.After(Wait.PhysicsStep, () => Probe.Note($"step{GameTime.Delta}"));
        host.After(Wait.For(Array.Empty<Wait>()), () => Probe.Note("nested"));
        game.Frames();
        // The waits were started in another order than they are heard, so the part of the frame
        // decides. A wait for an empty set has nothing to hold it and ends even before host.start.
        Assert.Equal("host.created host.enabled nested host.start step0.02 host.frame until end", Probe.Take());

        GameTime.Scale = 0.5f;
        // A frame is 1/60 s of real time: at half scale a scaled second takes 1 / (0.5 / 60) = 120
        // frames, a real one 60.
        Assert.Equal((120, 60), (FramesOf(Wait.Seconds(1f)), FramesOf(Wait.RealSeconds(1f))));

        GameTime.Scale = 0f;
        var frozen = host.After(Wait.PhysicsStep, () => { });
        // At scale 0 no physics step comes, so that wait is still open after the 30 frames that
        // FramesOf runs first.
        Assert.Equal((30, true), (FramesOf(Wait.RealSeconds(0.5f)), frozen.IsRunning));

        int FramesOf(Wait wait)
        {
            var (first, routine) = (GameTime.FrameCount, host.After(wait, () => { }));
            game.Until(() => !routine.IsRunning);
            return GameTime.FrameCount - first;
        }
    });

    [Fact]
    public void Routines_outlive_their_components_switch_but_not_the_objects_or_an_error() => Play.Engine(game =>
    {
        game.ExpectError("stalled");
        var (host, ticks) = (NewHost(), 0);
        // Quit captures this variable, which is set only once StartRoutine returns, so its body
        // must not use it before the first yield.
        Routine? quitter = null;
        host.After(Wait.Frame, () => throw new InvalidOperationException("stalled"));
        host.StartRoutine(Tick());
        quitter = host.StartRoutine(Quit());
        host.Enabled = false;
        Probe.Take();

        game.Frames(3);
        // Tick counts once up to its first yield and once in each of three frames, which makes 4;
        // the disabled host adds no frame notes.
        Assert.Equal((4, "ran on"), (ticks, Probe.Take()));
        // Switching the object off ends Tick for good; switching it on again does not resume it.
        host.Owner.SetActive(false).SetActive(true);
        game.Frames(3);
        Assert.Equal(4, ticks);

        IEnumerable<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Frame;
            }
        }

        IEnumerable<Wait> Quit()
        {
            yield return Wait.Frame;
            // Stopping a routine from within does not cut it short: it runs on to its next yield
            // and is not resumed after that.
            quitter!.Stop();
            Probe.Note("ran on");
            yield return Wait.Frame;
            Probe.Note("too far");
        }
    });

    [Fact]
    public void A_routine_waits_for_another_a_lapse_or_a_failed_task_and_all_stop_at_once() => Play.Engine(game =>
    {
        var (host, raining, start) = (new SceneObject("Host").Spawn().Add<Host>(), true, GameTime.FrameCount);
        var inner = host.StartRoutine(Frames(3));
        host.After(inner, () => Probe.Note($"inner{GameTime.FrameCount - start}"));
        host.After(Wait.While(() => raining), () => Probe.Note("dry"));
        // A failed task counts as ended, so the callback runs and the exception does not surface
        // here.
        host.After(Wait.For(Task.FromException(new TimeoutException())), () => Probe.Note("failed"));
        var late = host.After(2f, () => Probe.Note("late"));

        game.Frames(3);
        Assert.Equal("failed inner3", Probe.Take());
        raining = false;
        game.Frames();
        host.StopAllRoutines();
        // Runs past the 2 s of the late wait, to show that it was stopped and not merely still
        // pending.
        game.Seconds(3f);
        Assert.Equal(("dry", false), (Probe.Take(), late.IsRunning));

        static IEnumerable<Wait> Frames(int count) => Enumerable.Repeat(Wait.Frame, count);
    });

    [Fact]
    public void Awaits_come_back_to_the_main_thread_in_the_invariant_culture() => Play.Engine(game =>
    {
        var task = Work();
        var waiting = NewHost().After(Wait.For(task), () => { });
        game.UntilInRealTime(() => !waiting.IsRunning);
        Assert.Equal(("1.5", true), task.GetAwaiter().GetResult());

        // Under de-DE a pool thread would write "1,5" if it took the player's culture. IsCurrent
        // is read after the await, so it tells where the method resumed.
        static async Task<(string, bool)> Work() =>
            (await Task.Run(() => 1.5.ToString(CultureInfo.CurrentCulture)), MainThread.IsCurrent);
    }, new PlayOptions { Locale = "de-DE" });

    [Fact]
    public void A_hold_stops_everything_but_the_foreground() => Play.Engine(game =>
    {
        var behind = NewHost().After(Wait.RealSeconds(0.1f), () => { });
        game.Frames();
        var card = new SceneObject("Card").With(new Probe("card")).Spawn();
        var time = GameTime.Time;
        GameLoop.HoldFor(card);
        Probe.Take();

        // Ten times what the wait behind still needs, yet neither it nor the game's time moves
        // until the card is destroyed.
        game.Seconds(1f);
        Assert.DoesNotContain("host", Probe.Take());
        Assert.Equal((time, true), (GameTime.Time, behind.IsRunning));
        card.Destroy();
        game.Until(() => !behind.IsRunning, 1f);
    });

    [Fact]
    public void A_double_tap_between_frames_is_seen_whole_and_a_click_on_a_control_is_no_tap() => Play.Engine(game =>
    {
        foreach (var down in (bool[])[true, false, true, false])
            Controls.QueueKey(Key.Space, down);
        // All four changes were queued before the first frame, and each frame takes one, so
        // neither press is lost.
        Assert.Equal("1010", Taps(4));

        Controls.TapBlocker = position => position.Y > 1000f;
        foreach (var y in (float[])[2000f, 500f])
        {
            Controls.QueuePointer(new Vector2(0f, y));
            game.Hold(Key.PointerButton);
            game.Release(Key.PointerButton);
        }

        // The click at 2000 is blocked and spends two frames as 00; the one at 500 gives 10.
        Assert.Equal("0010", Taps(4));

        string Taps(int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            game.Frames();
            return Controls.Tap.IsHeld ? '1' : '0';
        }));
    });

    private sealed class Host : Component;

    private static Probe NewHost() => new SceneObject("Host").Spawn().Add(new Probe("host"));
}
