/*
 * Carries the profile between PlayerStats and its file. Load hands a new instance to
 * DataProvider.TryLoad and adopts it when a file was read; Save writes the instance back whole.
 * The initial values here are what a field holds until SetDefaults, a load or play changes it, so
 * strings start empty, never null, and the daily sequence starts at 1.
 */
using System.Collections.Generic;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

/// <summary>The profile as it is written to its file.</summary>
public sealed class PlayerStatsData : ISaveData
{
    public int PiggyBankCurrency;
    public int RegularCurrency;
    public int GoldCurrency;
    public int Experience;
    public int RewardSeries;
    public string RewardDailyCollectedTime = "";
    public string RewardVipCollectedTime = "";
    public PaidDays RewardDailyPaidDays = new();
    public PaidDays RewardVipPaidDays = new();
    public string PlayerNickName = "";
    public string FreeTicketsDate = "";
    public string FreeTicketsPaidDate = "";
    public string UpgradesMode = "";
    public int TotalScore;
    public string LastHeistStartedDate = "";
    public int DailySequence = 1;
    public List<int> DayMisseds = [];
    public List<int> DayAvaliables = [];
    /// <summary>
    /// Holds a second record as JSON text. Save overwrites it from BigMission just before writing,
    /// so a change belongs in BigMission, not here. On loading, blank or unreadable text gives a
    /// new record.
    /// </summary>
    public string MissionBigRewardUserProgress = "";
    public float EndlessRecord;
    public int EndlessRecordCar;
    public bool EndlessRecordSendedSuccessful;
    public string LastGrantedTransaction = "";
    public string PaidTourneyResult = "";
    public PaidDays TourneyPaidDays = new();

    /// <summary>Records as profiles carried them before payments had numbers; a launch settles them.</summary>
    public List<string> RecordsDue = [];
    public string PaidMission = "";
    public int PiggyBankDue;
    public int PiggyBankDuePercent;
    public Payment Payment = new();
}
