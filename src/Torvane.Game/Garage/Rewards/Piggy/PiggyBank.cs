namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>Sets a growing share of each won run aside, for the player to buy back.</summary>
public sealed class PiggyBank
{
    private const float MinShare = 0.05f;
    private const float Percent = 0.01f;

    private PlayerStats? _watched;

    public static PiggyBank Instance { get; } = new();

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

    /// <summary>
    /// The percent that a deposit is told with: the ceiling of the share in single precision, so 0.15 tells 16.
    /// </summary>
    public int DepositPercent => (int)MathF.Ceiling(RewardMult * 100f);

    /// <summary>
    /// The bank's share of a reward, rounded up in single precision: 15 % of 200 is a hair above 30 and pays 31, and
    /// the windows count to what this gives.
    /// </summary>
    public int GetConvertedReward(int reward) => (int)MathF.Ceiling(RewardMult * reward);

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
        PlayerStats.Instance.AddPiggyBankDue(gems);
        MainMenuStartUp.Instance?.AddAction(StartupActionType.PiggyBankAction);
    }

    public void AddCurrencyFromAd(int gems) => PlayerStats.Instance.AddPiggyBank(gems, percent: 100);

    public void AddToPiggyBank()
    {
        // Rounded: in single precision 15 % is a hair above 15, and its ceiling would read 16.
        PlayerStats.Instance.DepositPiggyBankDue(DepositPercent);
    }

    public void ConvertBankToRegular()
    {
        var profile = PlayerStats.Instance;
        var gems = profile.PiggyBankCurrency;
        ConditionsProgress.MissionProcessEvent(new CollectGemInGarageEvent(gems));
        profile.PiggyBankCurrency = 0; // emptied in the save that pays out, so that no crash between pays twice
        profile.AddCurrency(gems, Currency.Regular);
        profile.ClearPiggyBank();
    }

    private static void ShowButton()
    {
        if (PlayerStats.Instance.PiggyBankCurrency > 0)
            Find.ByType<PiggyBankButton>(includeInactive: true)?.Owner.SetActive(true);
    }
}
