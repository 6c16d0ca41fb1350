/*
 * Plays clips, tweens and an animator on spawned UI and compares the animated values with
 * hand-worked ones at chosen moments. The clip test slows game time to tell scaled clips from
 * real-time ones. The second test overlaps two tweens and an animator, so its checks depend on the
 * running total of seconds.
 */
namespace Torvane.Tests;

/// <summary>
/// UI clips and tweens: every kind of value, scaled or real time, delays, and an animator at speed zero.
/// </summary>
public class ClipTests
{
    [Fact]
    public void A_clip_drives_every_kind_of_value_in_scaled_or_real_time() => Play.Engine(game =>
    {
        var panel = Ui.Shape(null, 100, 100, Color.White).Grouped(out var group);
        var badge = Ui.Box(10, 10);
        Ui.Canvas("Canvas", 0, panel, badge).Owner.Spawn();
        var clips = panel.Clips(
            new Clip("Show", 1)
                .Move(panel.Owner, Vector3.Zero, new Vector3(100, 0, 0), Ease.Linear)
                .Turn(panel.Owner, 0, 90, Ease.Linear)
                .Scale(panel.Owner, 1, 3, Ease.Linear)
                .Fade(group, 1, 0)
                .Tint(panel, Color.White, Color.Black)
                .Number(fill => panel.Fill = fill, 0, 1)
                .SetActive(badge.Owner, false, at: 0.4f),
            new Clip("Blink", 1) { RealTime = true });
        GameTime.Scale = 0.5f;
        clips.Play("Show");
        // Without stopOthers: false, starting Blink would end Show.
        clips.Play("Blink", stopOthers: false);
        // One real second is half a second for Show, which stands halfway through its values and
        // past the 0.4 at which the badge goes. Blink runs in real time and has finished.
        game.Seconds(1);

        Assert.Equal(50, panel.Owner.LocalPosition.X, 0.1f);
        Assert.Equal(45, panel.Owner.LocalEulerAngles.Z, 0.1f);
        Assert.Equal(2, panel.Owner.LocalScale.X, 0.01f);
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        Assert.Equal(0.5f, panel.Color.R, 0.01f);
        Assert.Equal(0.5f, panel.Fill, 0.01f);
        Assert.False(badge.Owner.ActiveSelf);
        Assert.Equal((true, false), (clips.IsPlayingClip("Show"), clips.IsPlayingClip("Blink")));

        clips.Stop("Show");
        game.Seconds(1);
        // Stopping leaves the panel where the clip had brought it, neither reset to 0 nor sent on
        // to 100.
        Assert.Equal((50, false), (MathF.Round(panel.Owner.LocalPosition.X), clips.IsPlaying));
    });

    [Fact]
    public void Tweens_fill_and_fade_after_their_delay_and_an_animator_freezes_at_speed_zero() => Play.Engine(game =>
    {
        var bar = Ui.Shape(null, 100, 20, Color.White).Grouped(out var group);
        Ui.Canvas("Canvas", 0, bar).Owner.Spawn();
        bar.Fill = 0;
        Tween.Fill(bar, 1, 1).Eased(Ease.Linear).Delayed(0.5f);
        Tween.Fade(group, 0, 1).Eased(Ease.InQuad);
        var slide = new Clip("Slide", 1).Move(bar.Owner, Vector3.Zero, Vector3.UnitX, Ease.Linear);
        var animator = bar.Owner.Add(new Animator(slide));

        game.Seconds(0.5f);
        // The fill is only now at the end of its delay. The fade is halfway in time, and InQuad
        // makes that 0.5 * 0.5 = 0.25 of the way from 1 to 0.
        Assert.Equal((0, 0.75f), (MathF.Round(bar.Fill, 2), MathF.Round(group.Alpha, 2)));
        animator.Speed = 0;
        game.Seconds(0.5f);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(bar.Fill, 2), MathF.Round(bar.Owner.LocalPosition.X, 2)));
        game.Seconds(1);
        // Two seconds in, the fill has ended at 1.5 s and the fade at 1 s, while the slide still
        // stands where speed zero caught it.
        Assert.Equal((1, 0, 0.5f), (bar.Fill, group.Alpha, MathF.Round(bar.Owner.LocalPosition.X, 2)));
    });
}
