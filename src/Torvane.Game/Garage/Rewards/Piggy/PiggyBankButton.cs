/*
 * Shows a running total that trails the real bank and catches up in timed steps. While enabled,
 * the button listens for bank changes: a deposit plays a clip and then counts, and an opened bank
 * is first converted to regular currency and then counted down. Both wait for the piggy window to
 * close. One routine at a time is kept in _counting, so a new change stops the one before. A count
 * that ends on an empty bank hides the button.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>The lobby's piggy button: the bank's total, which counts toward each deposit once it is shown.</summary>
public sealed class PiggyBankButton : Component
{
    public const string DepositClip = "PiggyBankButton_AmAm";
    public const string IdleClip = "PiggyBankButton_Idle";

    private const float StepSeconds = 0.05f; // real time
    private const float DepositPauseSeconds = 3.5f;
    private const float CollectionPauseSeconds = 0.25f;
    private const int GemsPerSpeedStep = 5000;
    private const float SpeedStep = 0.5f;

    /// <summary>
    /// Ordered from large to small, because the search takes the first row whose bound is exceeded.
    /// The bounds are strict: 5000 left moves by 1000, 5 left by 1. No step is larger than its
    /// bound, so the count cannot overshoot.
    /// </summary>
    private static readonly (int Above, int Step)[] Steps =
        [(5000, 5000), (1000, 1000), (500, 250), (100, 100), (50, 50), (20, 10), (5, 5)];

    private Routine? _counting;

    public required ClipPlayer _piggyAnimator { get; init; }

    public required Label _addCurTXT { get; init; }

    public required Label _totalBankTXT { get; init; }

    public required Label _addPercentTXT { get; init; }

    public required SceneObject _gemsTarget { get; init; }

    /// <summary>The total that the button shows now.</summary>
    public int _currentCurrency { get; private set; }

    private static int Bank => PlayerStats.Instance.PiggyBankCurrency;

    private static bool IsWindowOpen => Find.ByType<PiggyBankMenu>() is { IsOpen: true };

    /// <summary>The step by which the shown total moves toward the bank, from what is left to count.</summary>
    public static int StepFor(int difference) =>
        Array.Find(Steps, step => difference > step.Above) is { Step: > 0 } found ? found.Step : 1;

    public void OpenPiggyBank()
    {
        // Only a lobby that is present and refuses blocks the tap; with no lobby found, the window
        // opens.
        if (Find.ByType<IGarageLobby>() is { } panel && !panel.CanUseBattons())
            return;

        Find.ByType<PiggyBankMenu>(includeInactive: true)?.Open();
    }

    protected override void OnCreated()
    {
        // The bank shows this button at its first gems, however they come in.
        PiggyBank.Instance.ShowMenuButton = static () =>
            Find.ByType<PiggyBankButton>(includeInactive: true)?.Owner.SetActive(true);
        PiggyBank.Instance.StartButtonRule();
        if (Bank == 0)
        {
            Owner.SetActive(false);
            return;
        }

        _currentCurrency = Bank;
        Draw();
    }

    protected override void OnEnabled()
    {
        StopCounting();
        PlayerStats.Instance.PiggyBankChanged += OnBankChanged;
        _piggyAnimator.Play(IdleClip);
        // Changes made while the button was disabled raised nothing here, so the difference is
        // counted now.
        if (_currentCurrency != Bank)
            _counting = StartRoutine(Count());
    }

    protected override void OnDisabled()
    {
        PlayerStats.Instance.PiggyBankChanged -= OnBankChanged;
        UISound.Instance?.GetCoinLoop(false);
    }

    private void Draw()
    {
        _totalBankTXT.Text = $"{_currentCurrency}";
        // The division is on integers, so speed rises in jumps: 0.5 below 5000 gems, and 1.5 at
        // 12000 (2 * 0.5 + 0.5).
        _piggyAnimator.Speed = _currentCurrency / GemsPerSpeedStep * SpeedStep + SpeedStep;
    }

    private void OnBankChanged(int amount, int percent)
    {
        // A zero change leaves a running count alone.
        if (amount == 0)
            return;

        StopCounting();
        if (amount > 0)
        {
            // The other clips keep playing under the deposit clip.
            _piggyAnimator.Play(DepositClip, stopOthers: false);
            _addCurTXT.Text = $"+{amount}";
            _addPercentTXT.Text = percent == PlayerStats.MixedShares ? "" : $"{percent}%";
            _counting = StartRoutine(CountAfterDeposit());
        }
        else if (amount == PlayerStats.PiggyBankOpened)
        {
            _counting = StartRoutine(Collect());
        }
    }

    private void StopCounting()
    {
        _counting?.Stop();
        // A stopped count never reaches its own call that silences the loop, so it is done here.
        UISound.Instance?.GetCoinLoop(false);
    }

    private IEnumerable<Wait> CountAfterDeposit()
    {
        yield return Wait.While(() => IsWindowOpen);
        yield return Wait.RealSeconds(DepositPauseSeconds);
        yield return Wait.For(Count());
    }

    private IEnumerable<Wait> Collect()
    {
        yield return Wait.While(() => IsWindowOpen);
        yield return Wait.RealSeconds(CollectionPauseSeconds);
        // This empties the bank while the shown total still holds the old sum, which gives the
        // next count something to run down.
        PiggyBank.Instance.ConvertBankToRegular();
        // Replaces this routine in _counting, so that a later change stops the count itself.
        _counting = StartRoutine(Count());
        Find.ByType<GarageMenu>()?.UpdateGarageUI("view", false);
    }

    private IEnumerable<Wait> Count()
    {
        UISound.Instance?.GetCoinLoop(true);
        while (true)
        {
            yield return Wait.RealSeconds(StepSeconds);
            // Read afresh at each step, so a bank that changes during the count moves the target.
            var bank = Bank;
            if (_currentCurrency == bank)
                break;

            var step = StepFor(Math.Abs(bank - _currentCurrency));
            // From 0 to 1230 the steps are 1000, 100, 100, 10, three of 5 and five of 1: twelve
            // steps, about 0.6 s.
            _currentCurrency += Math.Sign(bank - _currentCurrency) * step;
            Draw();
        }

        UISound.Instance?.GetCoinLoop(false);
        if (Bank == 0)
            Owner.SetActive(false);
    }
}
