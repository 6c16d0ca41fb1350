using System;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Foundation.Profile;

/// <summary>Sets a growing share of each won run aside, for the player to buy back.</summary>
public sealed class PiggyBank
{
    private const float MinShare = 0.05f;
    private const float Percent = 0.01f;
    private const int ProductDecimals = 3; // single precision puts 30 % of 100 a hair above 30

    private PlayerStats? _watched;

    public static PiggyBank Instance { get; } = new();

    /// <summary>Raised when a run's share waits for the menu to deposit it.</summary>
    public event Action? DueAdded;

    /// <summary>Shows the menu's piggy button; set by the button, which the bank cannot see.</summary>
    public Action? ShowMenuButton { get; set; }

    /// <summary>The levels won since the app started.</summary>
    public int LevelsInTheRow { get; private set; }

    /// <summary>The gems that wait for the menu to deposit them, kept by the profile through a crash.</summary>
    public int LastRoundCurrencyAdded => PlayerStats.Instance.PiggyBankDue;

    /// <summary>The bank was just broken open, and its gems have still to be seen flying.</summary>
    public bool IsCollectJustNow { get; private set; }

    /// <summary>The bank's share of a reward, in whole hundredths.</summary>
    public float RewardMult
    {
        get
        {
            var share = FirebaseParameters.PiggyBankPercentUp * Percent * LevelsInTheRow;
            share = Scalar.Clamp(share, MinShare, FirebaseParameters.PiggyBankMaxPercent * Percent);
            return MathF.Round(share * 100f) / 100f;
        }
    }

    /// <summary>The share as the whole percent that the windows show.</summary>
    public int RewardPercent => Scalar.RoundToInt(RewardMult * 100f);

    /// <summary>The percent that a deposit is told with: the share's percent, rounded up.</summary>
    public int DepositPercent => RoundedUp(RewardMult * 100.0);

    /// <summary>
    /// The bank's share of a reward, rounded up: 5 % of 150 pays 8. The product is rounded to a thousandth first, so
    /// that 30 % of 100, a hair above 30 in single precision, pays 30.
    /// </summary>
    public int GetConvertedReward(int reward) => RoundedUp((double)RewardMult * reward);

    /// <summary>Shows the menu's piggy button at every change of a bank that holds gems, from now on.</summary>
    public void StartButtonRule()
    {
        // Once for each profile: a wipe of the progress loads a new one.
        if (ReferenceEquals(_watched, PlayerStats.Instance))
            return;

        _watched = PlayerStats.Instance;
        _watched.PiggyBankChanged += (_, _) => ShowButton();
        ShowButton();
    }

    public void Collected(bool isCollected) => IsCollectJustNow = isCollected;

    public void StartNewLevel() => LevelsInTheRow++;

    public void AddCurrencyFromGame(int gems)
    {
        PlayerStats.Instance.AddPiggyBankDue(gems, DepositPercent);
        DueAdded?.Invoke();
    }

    public void AddCurrencyFromAd(int gems) => PlayerStats.Instance.AddPiggyBank(gems, percent: 100);

    public void AddToPiggyBank()
    {
        // The shares keep the percentages that they were taken at: by now more wins may have raised it, and a
        // relaunch will have lowered it.
        PlayerStats.Instance.DepositPiggyBankDue(DepositPercent);
    }

    public void ConvertBankToRegular()
    {
        var profile = PlayerStats.Instance;
        var path = DataProvider.CratePath(new PlayerStatsData());
        var gems = SavedRange.Clamp(path, "PiggyBankCurrency", profile.PiggyBankCurrency, 0, PlayerStats.CountCeiling);
        PlayEvents.Happened(new CollectGemInGarageEvent(gems));
        profile.PiggyBankCurrency = 0; // emptied in the save that pays out, so that no crash between pays twice
        profile.AddCurrency(gems, Currency.Regular);
        profile.ClearPiggyBank();
    }

    private static int RoundedUp(double amount) =>
        (int)Math.Clamp(Math.Ceiling(Math.Round(amount, ProductDecimals)), 0, int.MaxValue);

    private void ShowButton()
    {
        if (PlayerStats.Instance.PiggyBankCurrency > 0)
            ShowMenuButton?.Invoke();
    }
}
