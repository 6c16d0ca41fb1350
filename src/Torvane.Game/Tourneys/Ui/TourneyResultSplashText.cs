/*
 * Swaps headlines by animation: a hidden owner is shown and written at once, while an active one
 * first plays its hide clip in a routine. One routine field serves both the swap and the hide, so
 * a later call replaces the earlier one.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>The result window's headline, which swaps one line for the next.</summary>
public sealed class TourneyResultSplashText : Component
{
    public const string ShowClip = "TourneyResultSplah_show";
    public const string HideClip = "TourneyResultSplah_hide";

    private Routine? _swap;

    /// <summary>Every text that shows the same line.</summary>
    public required IReadOnlyList<Label> Text { get; init; }

    /// <summary>
    /// Reads the first label, so the list needs at least one; during a swap it still gives the old
    /// line.
    /// </summary>
    public string Line => Text[0].Text;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    public void ShowSplash(string text)
    {
        // Stopped first, or a pending hide would switch the owner off under the new line.
        _swap?.Stop();
        if (Owner.ActiveSelf)
        {
            _swap = StartRoutine(Swap(text));
            return;
        }

        UISound.Instance.Whoosh();
        Owner.SetActive(true);
        Clips.Play(ShowClip);
        Write(text);
    }

    public void HideSplash() => HideAnim();

    public void HideAnim()
    {
        _swap?.Stop();
        if (Owner.ActiveInHierarchy)
            _swap = StartRoutine(Hide());
    }

    private IEnumerable<Wait> Swap(string text)
    {
        UISound.Instance.Whoosh();
        Clips.Play(HideClip);
        yield return Wait.While(() => Clips.IsPlaying);
        Clips.Play(ShowClip);
        // Written only after the hide clip ends, so the old line doesn't change while it is
        // leaving.
        Write(text);
    }

    private IEnumerable<Wait> Hide()
    {
        UISound.Instance.Whoosh();
        Clips.Play(HideClip);
        yield return Wait.While(() => Clips.IsPlaying);
        Owner.SetActive(false);
    }

    private void Write(string text)
    {
        foreach (var label in Text)
            label.Text = text;
    }
}
