/*
 * Follows the arrest meter through its events instead of polling it. Progress sets the fill and
 * opacity and opens the indicator once; StopArrest starts a routine that plays the closing clip
 * and then hides the field.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Modes.Hazards;

/// <summary>Shows the arrest meter on the HUD while it is above 0.</summary>
public sealed class ArrestVisualiser : Component
{
    private const float FullAlpha = 0.75f;

    private Arrest _arrest = null!;
    private bool _isShowed;

    public required ClipPlayer Indicator { get; init; }
    public required Image AmountFiller { get; init; }
    public required SceneObject ArrestField { get; init; }
    public required CanvasGroup Alpha { get; init; }

    public void Construct(Arrest arrest)
    {
        _arrest = arrest;
        ArrestField.SetActive(false);
        arrest.ProgressChanged += ShowProgress;
        arrest.StopArrest += () => StartRoutine(Close());
        Indicator.Owner.SetActive(FirebaseParameters.ArrestBarEnable);
    }

    private void ShowProgress()
    {
        AmountFiller.Fill = _arrest.Progress;
        // Opacity grows with the meter: half full gives 0.375, full gives 0.75.
        Alpha.Alpha = _arrest.Progress * FullAlpha;
        // Progress arrives every frame, so the opening steps must run once per showing. They also
        // wait while a clip is playing, so a closing indicator is not cut off.
        if (_isShowed || Indicator.IsPlaying)
            return;

        _isShowed = true;
        ArrestField.SetActive(true);
        if (FirebaseParameters.ArrestBarEnable)
            Indicator.Play("Arrest_ShowIndicator");
    }

    private IEnumerable<Wait> Close()
    {
        // Construct leaves the indicator inactive when the bar is turned off remotely, and then
        // there is no clip to play.
        if (Indicator.IsActiveAndEnabled)
            Indicator.Play("Arrest_CloseIndicator");
        yield return Wait.While(() => Indicator.IsPlaying);
        ArrestField.SetActive(false);
        // Cleared after the field is hidden, so a meter that refills during the closing clip opens
        // the field again on its next progress event.
        _isShowed = false;
    }
}
