using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>A window of the chain at a job's end, with a button that leads to the next one.</summary>
public abstract class FinalWindow : UIWindow
{
    public required Button NextButton { get; init; }

    /// <summary>The frame in which the button slides in.</summary>
    public required ElementAppearance NextElementAppearance { get; init; }

    /// <summary>Replaces what the button does.</summary>
    public void SetButtonAction(Action nextStep)
    {
        NextButton.RemoveAllListeners();
        NextButton.AddListener(nextStep);
    }

    public void HideNextButton() => NextElementAppearance.Owner.SetActive(false);

    public void ShowNextButton()
    {
        NextElementAppearance.Owner.SetActive(true);
        NextElementAppearance.Show();
        NextButton.Owner.Get<ButtonColorSwaper>()?.SetHighlighted();
    }

    // The cues play only where the sound service is; a scene without one still moves on.
    public void PlayAppearedSound(float delay) => After(delay, () => UISound.Instance?.PointAppeared());

    public void PlayWhooshSound(float delay)
    {
        Log.Info("Play Whoosh");
        After(delay, () => UISound.Instance?.Whoosh());
    }
}
