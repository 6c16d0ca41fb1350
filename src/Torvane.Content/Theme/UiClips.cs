using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Content.Theme;

/// <summary>
/// The standard movements of screens. They all run in real time, so they also play while the game is paused.
/// </summary>
public static class UiClips
{
    public const float ShowSeconds = 0.32f;
    public const float HideSeconds = 0.2f;

    private static readonly Vector2 Below = new(0, -220);

    /// <summary>An empty real-time clip to add tracks to.</summary>
    public static Clip New(string name, float seconds) => new(name, seconds) { RealTime = true };

    /// <summary>Fades a whole window in while its panel rises into place.</summary>
    public static Clip Show(string name, Component window, Component panel) => New(name, ShowSeconds)
        .Slide(panel, Below, Vector2.Zero, Ease.OutBack).Scale(panel.Owner, 0.92f, 1, Ease.OutBack)
        .Between(0, ShowSeconds / 2).FadeGroup(window, 0, 1).Between(0, ShowSeconds);

    /// <summary>Fades a whole window out while its panel sinks, then deactivates the window.</summary>
    public static Clip Hide(string name, Component window, Component panel) => New(name, HideSeconds)
        .Slide(panel, Vector2.Zero, Below, Ease.InQuad).FadeGroup(window, 1, 0).HideAtEnd(window.Owner);

    public static Clip FadeIn(string name, Component part, float seconds = ShowSeconds) =>
        New(name, seconds).FadeGroup(part, 0, 1);

    /// <summary>Ends by deactivating the part.</summary>
    public static Clip FadeOut(string name, Component part, float seconds = HideSeconds) =>
        New(name, seconds).FadeGroup(part, 1, 0).HideAtEnd(part.Owner);

    /// <summary>Fades the part in as it arrives from an offset.</summary>
    public static Clip SlideIn(string name, Component part, float x, float y) =>
        New(name, ShowSeconds).Arrive(part, x, y);

    /// <summary>Fades the part out as it leaves by an offset. The part stays active.</summary>
    public static Clip SlideOut(string name, Component part, float x, float y) =>
        New(name, HideSeconds).Slide(part, Vector2.Zero, new Vector2(x, y), Ease.InQuad).FadeGroup(part, 1, 0);

    /// <summary>One swell and back.</summary>
    public static Clip Bump(string name, Component part, float scale = 1.2f) =>
        New(name, 0.22f).Scale(part.Owner, 1, scale, Ease.ThereAndBack);

    /// <summary>A shake of the head, for a refusal.</summary>
    public static Clip Shake(string name, Component part) => New(name, 0.45f).Number(
        t => part.Owner.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(t * MathF.Tau * 3) * 4 * (1 - t)), 0, 1);

    extension(Clip clip)
    {
        /// <summary>Moves a part between two offsets from where it stands now. Place the part first.</summary>
        public Clip Slide(Component part, Vector2 from, Vector2 to, Ease ease = Ease.OutCubic)
        {
            var (rect, rest) = (part.Rect, part.Rect.AnchoredPosition);
            return clip.Number(t => rect.AnchoredPosition = rest + Vector2.Lerp(from, to, t), 0, 1, ease);
        }

        /// <summary>Fades a part in as it comes from an offset to where it stands now.</summary>
        public Clip Arrive(Component part, float x, float y) =>
            clip.Slide(part, new Vector2(x, y), Vector2.Zero).FadeGroup(part, 0, 1);

        /// <summary>Fades a part in as it springs from a scale to its own size.</summary>
        public Clip Pop(Component part, float fromScale = 0.4f) =>
            clip.Scale(part.Owner, fromScale, 1, Ease.OutBack).FadeGroup(part, 0, 1);

        /// <summary>Fades a part with all that is on it.</summary>
        public Clip FadeGroup(Component part, float from, float to) =>
            clip.Fade(part.Owner.GetOrAdd<CanvasGroup>(), from, to, Ease.OutQuad);
    }

    /// <summary>Gives the part's object a clip player, or adds to the one that it has.</summary>
    public static ClipPlayer Clips(this Component part, params IEnumerable<Clip> clips) =>
        part.Owner.Get<ClipPlayer>()?.Add(clips) ?? part.Owner.Add(new ClipPlayer(clips));
}
