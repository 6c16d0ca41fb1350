/*
 * Runs the figures of the win window from the first count-up to a doubling by ad. WaitForGetCoins
 * starts Rewarding, which counts the gems and the bank's share and, after a police chase, types
 * out the bonus and counts on to the raised amounts. SkipToFullReward brings that show to its end
 * state at once, and DoubleReward calls it before it pays and counts the second half.
 * ApplyEscapeBonus is reached from both the show and the skip, and its flag makes it take effect
 * once.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.RaceUi.EndWindows;

// The count-up, the escape bonus and the doubling.
public sealed partial class WinWindow
{
    private const string EscapeBonusText = "x2 Escape bonus";
    private const float CountUpDelay = 1; // real seconds
    private const float BeforeTyping = 0.4f;
    private const float AfterTyping = 0.2f;
    private const float DoubleFontSize = 300;
    private const float NoAdFontSize = 170;

    private static readonly Color SpentCaption = new(0.75f, 0.75f, 0.75f, 0.75f);

    /// <summary>
    /// The running show, kept so that SkipToFullReward can tell whether there is anything left to
    /// cut short.
    /// </summary>
    private Routine? _rewarding;
    /// <summary>
    /// True while the not-ready caption is up, so that more clicks without an ad do not start a
    /// second caption routine.
    /// </summary>
    private bool _doubleLock;

    public void OnDoubleButtonClick()
    {
        if (ZorpAds.Instance.IsRewardedLoaded())
        {
            new AdServingZorp(DoubleReward, "win_window").Show();
        }
        else if (!_doubleLock)
        {
            SetDoubleCaption("The Ad is not\nready yet", NoAdFontSize);
            DoubleButton.Owner.Require<ClipPlayer>().Play(NoAdClip);
            StartRoutine(WaitActionAsync(
                NoAdSeconds, () => _doubleLock = true, ResetDoubleCaption, () => _doubleLock = false));
        }
    }

    /// <summary>Counts on a counter that is shown, in place of any count that it is still running.</summary>
    private static void Count(CurrencyRenderer counter, int from, int to)
    {
        // Two running counts would write to the same label in turn, so the old one is stopped
        // first. Note that Show takes the target before the start.
        counter.StopAllRoutines();
        counter.Show(to, from);
    }

    private IEnumerable<Wait> WaitForGetCoins()
    {
        // Both buttons stay off until the end of this frame, while the show is being started.
        CollectButton.Enabled = DoubleButton.Enabled = false;
        Tickets.Owner.SetActive(GameShortRuns.police_chase_enabled);
        _rewarding = StartRoutine(Rewarding());
        yield return Wait.FrameEnd;
        if (LevelManager.IsRace)
        {
            TourneyScore.Owner.SetActive(true);
            Count(TourneyScore, 0, RaceGame.GetRaceScore(GameType.Race, GameResult.Nothing));
        }

        CollectButton.Enabled = DoubleButton.Enabled = true;
    }

    private IEnumerable<Wait> Rewarding()
    {
        yield return Wait.RealSeconds(CountUpDelay);
        // The share on show is the share of the gems on show, until the escape bonus doubles both.
        Count(Gems, 0, Reward);
        Count(PiggyShare, 0, ShareOf(Reward));
        // Without a chase the gems and the share are already final, and the show ends here.
        if (!GameShortRuns.police_chase_enabled)
            yield break;

        Count(Tickets, 0, _paid.Tickets);
        // The gems must have finished their first count, because the bonus starts a new one on the
        // same counter.
        yield return Wait.While(() => Gems.isActive);
        yield return Wait.RealSeconds(BeforeTyping);
        UISound.Instance.GetCoinLoop(true);
        // One character is added per frame, so the 15 characters take 15 frames.
        foreach (var character in EscapeBonusText)
        {
            PoliceX2BonusTXT.Text += character;
            yield return Wait.Frame;
        }

        UISound.Instance.GetCoinLoop(false);
        yield return Wait.RealSeconds(AfterTyping);
        // Has to precede the two counts: they run from the amounts before the bonus to those that
        // include it.
        ApplyEscapeBonus();
        Count(Gems, Earned, Reward);
        Count(PiggyShare, ShareOf(Earned), _paid.Share);
    }

    private void ApplyEscapeBonus()
    {
        if (!GameShortRuns.police_chase_enabled)
            return;
        (_policeDoubled, GameShortRuns.police_chase_enabled) = (true, false);
        // Writes the whole text, since a skip can come before the typing has begun or in the
        // middle of it.
        PoliceX2BonusTXT.Text = EscapeBonusText;
        Tickets.Show(_paid.Tickets);
        RewardChanged?.Invoke(Earned);
        ShowGarageBadge(Reward);
    }

    /// <summary>A player who acts before the show is over must get the same as one who waits.</summary>
    private void SkipToFullReward()
    {
        if (_rewarding is not { IsRunning: true })
            return;
        // Stopped before the bonus is applied, so the show cannot go on to type or count over the
        // final figures.
        _rewarding.Stop();
        // The bonus comes before the counters are set, as it changes the Reward that they show.
        ApplyEscapeBonus();
        Gems.Show(Reward);
        PiggyShare.Show(_paid.Share);
    }

    private void DoubleReward()
    {
        // The ad may end after the window is gone, and a doubling is granted once; in both cases
        // nothing is paid.
        if (!this.Exists() || IsDoubled)
            return;
        UISound.Instance.Click();
        IsDoubled = true;
        // Completes the single reward first, so the doubling builds on figures that include the
        // escape bonus.
        SkipToFullReward();
        ResetDoubleCaption();
        (DoubleButton.Interactable, DoubleButton.Caption.Color) = (false, SpentCaption);
        ShowGarageBadge(Reward * 2);

        // The doubled gems, tickets and bank's share are paid as they show, in one save.
        using (PlayerStats.Instance.SaveTogether())
        {
            // The bank gets its extra share only if its counter is on show.
            if (PiggyShare.Owner.ActiveSelf)
                PiggyBank.Instance.AddCurrencyFromGame(DoubledShare);
            Registry.GameShortRuns!.PayDoubledReward(_paid.Gems, _paid.Tickets);
        }

        // The first half is already on the counters, so each count starts there: 50 gems run from
        // 50 to 100.
        Count(Gems, _paid.Gems, _paid.Gems * 2);
        Count(PiggyShare, _paid.Share, _paid.Share + DoubledShare);
        Count(Tickets, _paid.Tickets, _paid.Tickets * 2);
        RewardChanged?.Invoke(Reward * 2);
    }

    private void ResetDoubleCaption() => SetDoubleCaption("DOUBLE", DoubleFontSize);

    /// <summary>
    /// Text and size are set together, because the two-line not-ready message needs a smaller font
    /// than the single word.
    /// </summary>
    private void SetDoubleCaption(string text, float size) =>
        (DoubleButton.Caption.Text, DoubleButton.Caption.FontSize) = (text, size);
}
