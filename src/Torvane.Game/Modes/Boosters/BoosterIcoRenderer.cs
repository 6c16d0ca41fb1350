/*
 * Follows BoosterManager's static events while enabled: UseBooster plays a clip, and BoosterUpdate
 * sets the cover and, once the booster is finished, starts Close, which plays the icon out and
 * deactivates it. StartUp brings it back for the next booster. RaceWon and RaceLost hide it until
 * the player is alive. _isClosing keeps these paths from starting a second close or showing an
 * icon on its way out.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The HUD's icon of the active booster: shows its work, and closes when it is used up.</summary>
public sealed class BoosterIcoRenderer : Component
{
    private const string MissionBannerName = "TackedMissionInfo";
    private const float GapBelowBanner = 300f; // canvas units

    private GameShortRuns? _run;
    private Vector2 _home;
    private bool _isClosing;

    public required Image Icon { get; init; }

    /// <summary>Covers the share of the period or of the charges that is not there.</summary>
    public required Image Filler { get; init; }
    public required ClipPlayer Clips { get; init; }

    /// <summary>Shows the icon of a booster that has just been activated.</summary>
    public void StartUp(BoosterManager.BoosterType type)
    {
        // A Close still running for the previous booster would otherwise deactivate the icon just
        // shown.
        StopAllRoutines();
        _isClosing = false;
        Owner.SetActive(true);
        Icon.Sprite = BoosterManager.BoostersList.Find(type)?.Image;
        Clips.Restart("BoosterICO_Show");
        // Measured from _home and not the current place, so repeated calls do not drift. With
        // _home at -100 and the banner at -50 the icon goes to -350; a _home already lower than
        // that stays.
        this.Rect.LocalPoint = Owner.Parent?.FindChild(MissionBannerName) is { ActiveSelf: true } banner
            ? _home with { Y = MathF.Min(_home.Y, banner.Rect.LocalPoint.Y - GapBelowBanner) }
            : _home;
    }

    protected override void OnCreated() => _home = this.Rect.LocalPoint;

    protected override void OnEnabled()
    {
        BoosterManager.UseBooster += UseAnim;
        BoosterManager.BoosterUpdate += UpdateBoosterIco;
        _run = Find.ByType<GameShortRuns>();
        _run?.RaceWon += HideUntilRevive;
        _run?.RaceLost += HideUntilRevive;
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep calling this icon while it is disabled.
        BoosterManager.UseBooster -= UseAnim;
        BoosterManager.BoosterUpdate -= UpdateBoosterIco;
        _run?.RaceWon -= HideUntilRevive;
        _run?.RaceLost -= HideUntilRevive;
    }

    private void UseAnim()
    {
        if (Game.player_alive)
            Clips.Play("BoosterICO_Use", stopOthers: false);
    }

    private void UpdateBoosterIco(BoosterInfo booster)
    {
        var share = booster.WorkCounter / booster.WorkCounterMax;
        // A period at 7.5 of 30 seconds gives 0.25 and covers 0.75. A whole-run booster has -1 of
        // -1, which gives 1 and no cover; 0 of 0 is not a number, fails the test and is covered in
        // full.
        Filler.Fill = share >= 0f ? 1f - MathF.Min(share, 1f) : 1f;
        if (booster.IsFinished && !_isClosing)
            StartRoutine(Close());
    }

    private void HideUntilRevive(GameResult result)
    {
        if (_isClosing)
            return;

        Clips.Play("BoosterICO_Hide");
        After(Wait.Until(() => Game.player_alive), () => Clips.Play("BoosterICO_Show"));
    }

    private IEnumerable<Wait> Close()
    {
        _isClosing = true;
        UseAnim();
        yield return Wait.While(() => Clips.IsPlaying);
        Clips.Play("BoosterICO_Hide");
        yield return Wait.While(() => Clips.IsPlaying);
        Owner.SetActive(false);
    }
}
