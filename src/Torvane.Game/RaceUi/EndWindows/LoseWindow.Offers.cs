/*
 * Handles the two offers of the lose window, going on with the run and skipping the level.
 * ShowOffers sets up both each time the window opens. A press goes through RequestAd, which raises
 * _adsShowing so that the countdown stands still, and AfterAd lowers it again. An earned continue
 * ends in Revive, a skip in GetSkipAfterAd and the menu. With no rewarded ad ready, the pressed
 * button says so for a while and then gets its usual text back.
 */
using System;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Missions.Events;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.RaceUi.EndWindows;

// Continuing the run and skipping the level, each for an ad.
public sealed partial class LoseWindow
{
    private const string ContinueText = "CONTINUE";
    private const string NoAdText = "THE AD IS NOT\nREADY YET";

    private static readonly Vector2 SkipLabelPlace = new(-15, 15);
    private static readonly Vector2 NoAdLabelPlace = new(-130, 15);
    private static readonly Color LockedCaption = new(0.7058824f, 0.64705884f, 0.019607844f);

    /// <summary>
    /// Once true it ends both the continue offer and the countdown; nothing in this class sets it
    /// back.
    /// </summary>
    private bool _secondChanceUsed;
    private bool _adsShowing;
    private bool _skipLock;
    private int _continueNoAdsCounter;
    private Routine? _continueTextReset;

    public required Button ContinueButton { get; init; }

    /// <summary>Shown instead while the player is in the ad-free period.</summary>
    public required Button ContinueFreeButton { get; init; }

    public required Button SkipButton { get; init; }
    public required (Sprite Available, Sprite Locked) SkipButtonSprites { get; init; }

    private Button ShownContinue => ContinueFreeButton.Owner.ActiveSelf ? ContinueFreeButton : ContinueButton;

    public void ShowSecondChanseAds()
    {
        ConditionsProgress.MissionFailedEvent(new LowHpEvent());
        UISound.Instance.Click();
        RequestAd(LevelManager.IsHeist ? "lose_window" : "lose_window_heist", atEnd: Close, onSuccess: Revive);
        UpdateContinueText();
    }

    public void OnSkipButtonClick()
    {
        UISound.Instance.Click();
        if (ZorpAds.Instance.IsRewardedLoaded())
        {
            RequestAd("lose_window_skip", atEnd: GetSkipAfterAd, onSuccess: null);
        }
        else if (!_skipLock)
        {
            Skip(NoAdLabelPlace, NoAdText);
            SkipButton.Owner.Require<ClipPlayer>().Play(NoAdClip);
            StartRoutine(WaitActionAsync(NoAdSeconds, () => _skipLock = true, ResetSkipLabel, () => _skipLock = false));
        }
    }

    /// <summary>A heist offers no restart, unless the ad for a continue has failed more than once.</summary>
    public void ShowRestartInHeist()
    {
        // The count rises in the delayed callback of UpdateContinueText, so presses that follow
        // each other within NoAdSeconds count as one.
        if (_continueNoAdsCounter > 1)
            RestartButton.Owner.SetActive(true);
    }

    private void ShowOffers()
    {
        ContinueButton.Caption.Text = ContinueFreeButton.Caption.Text = ContinueText;
        ContinueButton.Owner.SetActive(!AdsFreePolicy.Instance.AdsFree);
        ContinueFreeButton.Owner.SetActive(AdsFreePolicy.Instance.AdsFree);
        Continue.SetActive(!_secondChanceUsed && _enableContinue);
        SkipButton.Owner.SetActive(LevelManager.GameType == GameType.Normal);
        if (!SkipButton.Owner.ActiveSelf)
            return;

        // The loss is counted after it is read. With LooseTimesToSkip at 3, the first three losses
        // show 3, 2 and 1 tries left, and the fourth reaches 0 and unlocks the skip. Modes other
        // than Normal have returned above and count nothing.
        var triesLeft = FirebaseParameters.LooseTimesToSkip - ObjectsPool.ThisLevelLooseCount++;
        var canSkip = SkipButton.Interactable = triesLeft <= 0;
        SkipButton.Image.Sprite = canSkip ? SkipButtonSprites.Available : SkipButtonSprites.Locked;
        SkipButton.Caption.Color = canSkip ? Color.White : LockedCaption;
        Skip(SkipLabelPlace, canSkip ? "SKIP" : $"TRY <color=#F8FF00>{triesLeft}</color> MORE TIMES");
    }

    private void RequestAd(string placement, Action atEnd, Action? onSuccess)
    {
        var ad = new AdServingZorp(() => AfterAd(onSuccess), placement);
        ad.EndServing += () => AfterAd(atEnd);
        // Raised before Show, because a callback that came from inside Show would otherwise lower
        // it too early and leave the countdown stopped.
        _adsShowing = true;
        ad.SetAsSkipable().Show();
    }

    private void AfterAd(Action? action)
    {
        // Lowered whether or not there is an action. The action itself needs the window, which may
        // be gone when the ad ends.
        _adsShowing = false;
        if (this.Exists())
            action?.Invoke();
    }

    private void Revive()
    {
        GrantSecondChance();
        // Outside a heist one continue uses up the offer. In a heist it lasts until the count
        // passes HeistSecondChance, and the comparison comes before this continue is added.
        _secondChanceUsed |= !LevelManager.IsHeist || SecondChanceUsedCount > FirebaseParameters.HeistSecondChance;
        SecondChanceUsedCount++;
    }

    private void GetSkipAfterAd()
    {
        JobManager.AddProgress();
        // Starts the tries afresh for the next level, which would otherwise inherit this one's
        // losses.
        ObjectsPool.ThisLevelLooseCount = 0;
        MainMenu(whithAD: false);
    }

    private void UpdateContinueText()
    {
        var button = ShownContinue;
        var hasAd = ZorpAds.Instance.IsRewardedLoaded() || ZorpAds.Instance.IsRewardedShowing();
        button.Caption.Text = hasAd ? ContinueText : NoAdText;
        if (!hasAd)
            button.Owner.Require<ClipPlayer>().Play(NoAdClip);
        // Stops the timer of an earlier press, so that its reset cannot cut the new text short.
        _continueTextReset?.Stop();
        _continueTextReset = After(NoAdSeconds, () =>
        {
            _continueNoAdsCounter++;
            button.Caption.Text = ContinueText;
            ShowRestartInHeist();
        });
        ResetSkipLabel();
        _skipLock = false;
    }

    private void ResetSkipLabel() => Skip(SkipLabelPlace, "SKIP");

    private void Skip(Vector2 place, string text) =>
        (SkipButton.Caption.Rect.AnchoredPosition, SkipButton.Caption.Text) = (place, text);
}
