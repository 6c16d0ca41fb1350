using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Runs;

/// <summary>The payments that the end windows ask for.</summary>
public partial class GameShortRuns
{
    // A heist pays only for its last stage. It is settled as the window opens, because that payment moves the stage
    // on, and the collection then follows what the opening settled.
    private bool _isPaidRun = IsPayingStage;
    private bool _isDoublePaid;

    private static bool IsPayingStage => !LevelManager.IsHeist || HeistManager.IsLastStage;

    /// <summary>Doubles a rescue job's rewards; of the listed ones only gems are given twice.</summary>
    public static void DoubleReward(ref int unconditional, ref List<WinReward> patientRewards, ref int perfect)
    {
        unconditional *= 2;
        perfect *= 2;
        patientRewards = [.. patientRewards.SelectMany(item => Enumerable.Repeat(item, item is RewardMoney ? 2 : 1))];
    }

    public static string GetStringGameResult(GameResult result) => result switch
    {
        GameResult.Timeout => "Timeout",
        GameResult.Win => JobManager.GetAllConditions().Count < 2 ? "Patient rescued" : "Patients rescued",
        GameResult.CarTrashed => "Car Trashed",
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, "This result has no title."),
    };

    /// <summary>Pays what the run has earned and advances the mode; called once, as the window opens.</summary>
    public void GuaranteedReward(int reward, int tickets)
    {
        _isPaidRun = IsPayingStage;
        using (var payment = PlayerStats.Instance.SaveTogether())
        {
            if (_isPaidRun)
                Pay(reward, tickets);
            MakeProgress(payment);
        }

        PlayEvents.SaveProgress();
    }

    /// <summary>
    /// Pays the reward once more as soon as an ad has doubled it, for the window shows it doubled from then on; the
    /// collection at the way out then pays nothing more.
    /// </summary>
    public void PayDoubledReward(int reward, int tickets)
    {
        if (_isDoublePaid)
            return;
        _isDoublePaid = true;
        if (_isPaidRun)
            Pay(reward, tickets);
    }

    /// <summary>
    /// Closes the run's books as the window is left, paying once more if the reward was doubled and that is not paid.
    /// </summary>
    public void CollectReward(int reward, int tickets, bool isDouble)
    {
        CreateFinishGameEvent();
        var owed = isDouble && !_isDoublePaid;
        _isDoublePaid |= isDouble;
        if (_isPaidRun)
            Pay(owed ? reward : 0, owed ? tickets : 0);
        PlayEvents.SaveProgress();
        SoundSilencer.Instance.SmoothActivateSound();
    }

    /// <summary>Moves the mode's progress on, carried in the save of what the run paid.</summary>
    protected virtual void MakeProgress(PlayerStats.SaveScope payment) =>
        payment.Preference(JobManager.ProgressKey, JobManager.NextProgress);

    private static void Pay(int gems, int tickets)
    {
        if (tickets > 0)
            PlayerStats.Instance.AddCurrency(tickets, Currency.Gold);
        PlayerStats.Instance.AddCurrency(gems, Currency.Regular);
        PlayEvents.Happened(new CollectMoneyEvent(gems));
    }
}
