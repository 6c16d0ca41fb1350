/*
 * Drives one full-screen image, either through its animator's clips or by setting its alpha
 * directly. Both ways mark that a fade has happened, which keeps the end of the opening fade from
 * hiding a later one. The waits run on real seconds, so slowed game time doesn't stretch them.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Hud;

// The fades that cover the start of a run and every way out of it.
public sealed partial class GamePlay_UI
{
    private const string MenuScene = "000";
    private const float FadeSeconds = 0.5f;
    private const float FadeToMatchmakingSeconds = 0.75f;

    private bool _hasFadedSinceOpening;

    /// <summary>Its object also carries the image that covers the screen.</summary>
    public required Animator Fade { get; init; }

    public void FadePanel(bool fadeIn)
    {
        _hasFadedSinceOpening = true;
        Fade.Owner.BringToFront();
        Fade.Owner.SetActive(true);
        Fade.Enabled = true;
        Fade.Play(fadeIn ? "GamePlay_FadePanel_IN" : "GamePlay_FadePanel_Out");
    }

    /// <summary>Covers the screen at once.</summary>
    public void FadeFull()
    {
        _hasFadedSinceOpening = true;
        Fade.Owner.SetActive(true);
        // The animator is off while the alpha is set by hand; FadePanel turns it on again.
        Fade.Enabled = false;
        Fade.Owner.Require<Image>().Alpha = 1;
    }

    public void RaceMode_MatchMakingShow()
    {
        // Comes before FadePanel, which brings the fade in front of the matchmaking panel in turn.
        matchmaking_Emittor.Owner.BringToFront();
        FadePanel(fadeIn: true);
        After(Wait.RealSeconds(FadeToMatchmakingSeconds), () =>
        {
            matchmaking_Emittor.Owner.SetActive(true);
            matchmaking_Emittor.StartPanel();
            FadePanel(fadeIn: false);
        });
    }

    private void EndOpeningFade()
    {
        if (!_hasFadedSinceOpening)
            Fade.Owner.SetActive(false);
    }

    private IEnumerable<Wait> WaitFadePanelToAct(Action action)
    {
        FadePanel(fadeIn: true);
        yield return Wait.RealSeconds(FadeSeconds);
        // The pause panel goes only after the fade has had its time, just before the action runs.
        PousePanel.Owner.SetActive(false);
        action();
    }
}
