/*
 * Guides the player through the configured buttons one at a time. OnStart launches StartTutorial
 * if the saved count is 0. That routine shows the tutorial panels, has Point wait for a click on
 * the button of the current step, and finishes in TutorIsDone. The count goes up there, so a tour
 * broken off earlier is offered again at the next start.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.RaceUi.Hud.Guides;

/// <summary>Walks the player through a list of menu buttons with a pointing hand, once.</summary>
public sealed class TutorialUI : Component
{
    private const string DoneCountKey = "IsTutorialGarageBt";
    /// <summary>How much larger than the highlighted area the frame is drawn.</summary>
    public const float FrameGrowth = 1.4f;
    private const float StepPause = 0.3f; // seconds
    private const float HandExit = 0.05f; // seconds

    public required SceneObject Tutorial { get; init; }
    public required UiRect Target { get; init; }
    public required Animator Hand { get; init; }
    public required IReadOnlyList<ButtonStep> Steps { get; init; }
    public required SceneObject ImageMenuPanel { get; init; }
    public required SceneObject BntForDisable { get; init; }

    public IEnumerable<Wait> StartTutorial()
    {
        yield return Wait.Seconds(StepPause);
        ShowTutorial(true);
        foreach (var step in Steps)
            yield return Wait.For(Point(step));
        // With an empty step list this is reached at once, and the tour counts as done.
        TutorIsDone();
    }

    public void TutorIsDone()
    {
        ShowTutorial(false);
        SavedRange.CountOneMore(DoneCountKey);
    }

    protected override void OnStart()
    {
        if (SavedRange.Preference(DoneCountKey, 0, SavedRange.MostRuns) == 0)
            StartRoutine(StartTutorial());
    }

    private void ShowTutorial(bool shown)
    {
        // Opposite to the two below: this object is switched off while the tutorial shows and
        // comes back afterwards.
        BntForDisable.SetActive(!shown);
        ImageMenuPanel.SetActive(shown);
        Tutorial.SetActive(shown);
    }

    /// <summary>
    /// Frames the highlighted area around its centre, so that 100 by 50 becomes 140 by 70, then
    /// waits for the click.
    /// </summary>
    private IEnumerable<Wait> Point(ButtonStep step)
    {
        (Target.CanvasPoint, Target.Size) = (step.Highlight.CanvasArea.Center, step.Highlight.Size * FrameGrowth);
        Hand.Rect.CanvasPoint = step.HandPlace.CanvasPoint;
        // The step before left Hide true, so it is cleared before the hand is activated again.
        Hand.SetBool("Hide", false);
        Hand.Owner.SetActive(true);
        // The flag is local to this step, so a click on an earlier step's button does not advance
        // it.
        var clicked = false;
        step.Button.AddListener(() => clicked = true);
        yield return Wait.Until(() => clicked);
        Hand.SetBool("Hide", true);
        // Gives the hide animation a moment before the object is switched off.
        yield return Wait.Seconds(HandExit);
        Hand.Owner.SetActive(false);
        yield return Wait.Seconds(StepPause);
    }

    /// <summary>A button to click, what to frame meanwhile, and where the hand points.</summary>
    public sealed record ButtonStep(Button Button, UiRect Highlight, UiRect HandPlace);
}
