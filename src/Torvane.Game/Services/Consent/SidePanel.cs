/*
 * Shows a timed notice: Show activates the notice's object and starts Appear, which plays the
 * clip, raises the alpha, waits, lowers the alpha and hides the object again.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Services.Consent;

/// <summary>A notice that fades in, stays for a moment and fades out.</summary>
public sealed class SidePanel : Component
{
    private const float FadeInRate = 2.75f; // alpha per second
    private const float FadeOutRate = 1.5f;
    private const float StaySeconds = 1.5f;

    private Routine? _showing;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>On the notice's own object, which lies below this one.</summary>
    public required ClipPlayer Notice { get; init; }

    public string AnimationName { get; init; } = "button_no_ads_show_instant";

    public void Show()
    {
        // Two routines would pull the alpha in opposite directions, so the earlier one is stopped
        // first.
        _showing?.Stop();
        Notice.Owner.SetActive(true);
        _showing = StartRoutine(Appear());
    }

    public void Hide() => Notice.Owner.SetActive(false);

    private IEnumerable<Wait> Appear()
    {
        Notice.Play(AnimationName);
        // The fade starts from the current alpha, so a repeated Show carries on from there. From 0
        // it takes about 0.36 seconds (1 / 2.75), and the fade out about 0.67 (1 / 1.5).
        for (; CanvasGroup.Alpha < 1f; CanvasGroup.Alpha += FadeInRate * GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;

        yield return Wait.RealSeconds(StaySeconds);
        for (; CanvasGroup.Alpha > 0f; CanvasGroup.Alpha -= FadeOutRate * GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;

        Hide();
    }
}
