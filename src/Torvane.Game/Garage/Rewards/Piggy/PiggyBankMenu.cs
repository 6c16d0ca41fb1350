/*
 * Runs the window from opening through smashing to collecting. Open resets what an earlier showing
 * left behind; PurchaseButton hands an allowed tap to the store button, whose success callback is
 * BrokePig. That plays the break and starts Smash, which speeds the pig up and then swaps the
 * purchase button for the collect button. Close takes the collecting path only if PiggyBank's
 * IsCollectJustNow flag is set, and DisableMenu finally hides the window.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>The piggy window: the bank's total, and the smash offer once it holds enough.</summary>
public sealed class PiggyBankMenu : Component, IMenuWindow
{
    public const string ShowClip = "PiggyBank_show";
    public const string CloseClip = "PiggyBank_close";
    public const string CloseEmptyClip = "PiggyBank_close_null";
    public const string PigShowClip = "PiggyBank_Pig_show";
    public const string PigBreakClip = "PiggyBank_Pig_break";
    public const string ButtonFreeClip = "PiggyBank_Button_Free";
    public const string ButtonToBreakClip = "PiggyBank_Button_ToBrake";
    public const string ButtonHideClip = "PiggyBank_Button_Hide";
    public const string CollectShowClip = "PiggyBank_Collect_Show";
    public const int _minimumToPurchase = 500;

    private const float BreakPauseSeconds = 1.5f;
    private const float SpeedGrowth = 1.5f; // per second
    private const float TopSpeed = 4f;
    private const float CollectPauseSeconds = 1f;

    // From the start of a closing clip: the window still shows, but a purchase made now would end in a closed one.
    private bool _isClosing;

    public required Good _product { get; init; }

    /// <summary>The pig's clips; its break is the clip <see cref="PigBreakClip"/>.</summary>
    public required ClipPlayer _pigAnimation { get; init; }

    public required Label _totalBank { get; init; }

    public required Label _buttonText { get; init; }

    public required IReadOnlyList<SceneObject> _gemsInPig { get; init; }

    public required ClipPlayer _purchaseButton { get; init; }

    public required ClipPlayer _collectButton { get; init; }

    public required StoreButton _storButton { get; init; }

    public required IReadOnlyList<SceneObject> _gemsGeneratorsPos { get; init; }

    /// <summary>
    /// Stays true through the closing clip, until DisableMenu. PiggyBankButton waits on it before
    /// it counts a deposit or converts an opened bank.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>The bank was just broken, and its gems have still to be seen flying.</summary>
    public bool Brake { get; private set; }

    bool IMenuWindow.BlocksAllButtons => IsOpen;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    private static int Bank => PlayerStats.Instance.PiggyBankCurrency;

    /// <summary>
    /// Uses the same bound as CanUseButtons: 499 gems show the hint, 500 show the offer with its
    /// price.
    /// </summary>
    public static string SmashCaption(int bank, string price) => bank < _minimumToPurchase
        ? "Collect   more   than   " + _minimumToPurchase + "   to   smash"
        : "BREAK   NOW<size=100>   for   </size>" + price;

    /// <summary>
    /// The bank is checked here as well as in the caption, since the purchase button is shown even
    /// when the bank holds too little.
    /// </summary>
    public bool CanUseButtons() =>
        !_isClosing && !_pigAnimation.IsPlayingClip(PigBreakClip) && Bank >= _minimumToPurchase;

    public void Open()
    {
        MainMenuActions.OpenMenu();
        _collectButton.Owner.SetActive(false);
        _purchaseButton.Owner.SetActive(true);
        // Drops a flag left by an earlier break, so that Close collects only after a break in this
        // showing.
        PiggyBank.Instance.Collected(false);
        Owner.SetActive(true);
        UISound.Instance.Whoosh();
        _purchaseButton.Play(ButtonFreeClip);
        _totalBank.Text = $"{Bank}";
        Clips.Speed = 1f;
        Clips.Play(ShowClip);
        (Brake, _pigAnimation.Speed, _isClosing) = (false, 1f, false);
        // The speed was put back to 1 just above, because Smash leaves this player at its top
        // speed.
        _pigAnimation.Play(PigShowClip);
        foreach (var gem in _gemsInPig)
            gem.SetActive(Bank > 0);
        IsOpen = true;
        _buttonText.Text = SmashCaption(Bank, _product.Cost);
    }

    public void PurchaseButton()
    {
        if (!CanUseButtons())
            return;

        UISound.Instance.Click();
        _storButton.Purchase();
    }

    /// <summary>Run by the store once the bank's gems have been granted.</summary>
    public void BrokePig()
    {
        // Close reads this flag to choose between collecting and plain closing.
        PiggyBank.Instance.Collected(true);
        _purchaseButton.Play(ButtonToBreakClip);
        Brake = true;
        // The clip also works as a lock: while it plays, both CanUseButtons and Close refuse.
        _pigAnimation.Play(PigBreakClip);
        UISound.Instance.Click();
        StartRoutine(Smash());
    }

    public void Close()
    {
        UISound.Instance.Click();
        // The click still sounds, but the window stays open until the break clip has ended.
        if (_pigAnimation.IsPlayingClip(PigBreakClip))
            return;

        // Holds until the next Open, so a tap during the closing clip buys nothing.
        _isClosing = true;
        if (PiggyBank.Instance.IsCollectJustNow)
        {
            PlayerStats.Instance.PiggyBankGet();
            var panel = Find.Require<IGarageLobby>();
            foreach (var point in _gemsGeneratorsPos)
                panel.FlyGems(point);
            // Cleared once the gems fly, so that a second Close takes the empty path and does not
            // collect again.
            PiggyBank.Instance.Collected(false);
            Clips.Play(CloseClip);
        }
        else
        {
            Clips.Play(CloseEmptyClip);
        }

        UISound.Instance.Whoosh();
    }

    /// <summary>The end of the closing clips.</summary>
    public void DisableMenu()
    {
        // The routines of PiggyBankButton that wait for the window can go on from here.
        IsOpen = false;
        Owner.SetActive(false);
    }

    protected override void OnCreated() => _storButton.OnSuccess = BrokePig;

    private IEnumerable<Wait> Smash()
    {
        yield return Wait.RealSeconds(BreakPauseSeconds);
        // From speed 1 to 4 at 1.5 per second takes about 2 s of game time; with the pauses before
        // and after, the collect button comes roughly 4.5 s after the break.
        while (_pigAnimation.Speed < TopSpeed)
        {
            yield return Wait.PhysicsStep;
            // Capped so that the last step lands exactly on the top speed and ends the loop.
            _pigAnimation.Speed = Math.Min(_pigAnimation.Speed + GameTime.Delta * SpeedGrowth, TopSpeed);
        }

        yield return Wait.RealSeconds(CollectPauseSeconds);
        _collectButton.Owner.SetActive(true);
        _collectButton.Play(CollectShowClip);
        _purchaseButton.Play(ButtonHideClip);
    }
}
