using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.RaceUi.Hud.Guides;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The once-only walk to the garage: a dimmed lobby, a frame round the button and a pointing hand.</summary>
internal static class ButtonTutorial
{
    private const string PointClip = "Hand_Point";
    private const string HideClip = "Hand_Hide";

    /// <param name="button">The button that the hand points at; it must lie over the returned shade.</param>
    /// <param name="hidden">What the walk puts away while it runs.</param>
    /// <returns>
    /// The shade, to lie under the button; the frame and the hand, to lie over it; and the walk itself, for an object
    /// that stays active all the while.
    /// </returns>
    public static (UiRect Shade, UiRect Guide, TutorialUI Walk) Build(Button button, UiRect hidden)
    {
        var shade = Ui.Backdrop(0.7f).Named("TutorialShade").Hidden();
        var frame = Ui.Shape(Plates.Outline(60, 14), 100, 100, Palette.Amber).Named("Frame").Pulsing(0.06f);
        var hand = Ui.Icon(Icons.Hand, 260).Named("Hand").Hidden();
        var animator = hand.Owner.Add(new Animator(
                new Clip(PointClip, 1.1f) { RealTime = true, Loops = true }.Fade(hand, 1, 1)
                    .Between(0, 0.15f).Scale(hand.Owner, 1, 0.85f)
                    .Between(0.3f, 0.45f).Scale(hand.Owner, 0.85f, 1),
                UiClips.FadeOut(HideClip, hand, 0.05f))
            .When(PointClip, "Hide", true, HideClip).When(HideClip, "Hide", false, PointClip));
        var guide = Ui.Screen("ButtonTutorial", frame, hand).Untouchable().Hidden();
        // The tip of the finger rests on the middle of the button.
        var handPlace = Ui.Box(0, 0).Named("HandPlace").CenteredAt(Anchor.Center, 25, -115);
        // The walk grows the highlighted area by a good deal; this one comes out a little larger than the button.
        var (width, height) = (button.Rect.Width + 40, button.Rect.Height + 40);
        var highlight = Ui.Box(width / TutorialUI.FrameGrowth, height / TutorialUI.FrameGrowth).Named("Highlight")
            .CenteredAt(Anchor.Center);
        button.With(handPlace, highlight);
        var walk = new TutorialUI
        {
            Tutorial = guide.Owner,
            Target = frame.Rect,
            Hand = animator,
            Steps = [new TutorialUI.ButtonStep(button, highlight, handPlace)],
            ImageMenuPanel = shade.Owner,
            BntForDisable = hidden.Owner,
        };
        return (shade.Rect, guide, walk);
    }
}
