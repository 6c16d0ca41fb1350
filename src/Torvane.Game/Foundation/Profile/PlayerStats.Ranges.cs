using System;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

// The ranges of the profile's counts. The file is the player's to edit, so what it holds is brought into them.
public sealed partial class PlayerStats
{
    /// <summary>
    /// The most of any count that the profile keeps, gems and tickets among them. Two such counts added stay within
    /// an int, and a payment that would pass it stops there.
    /// </summary>
    public const int CountCeiling = 1_000_000_000;

    /// <summary>The longest nickname, in UTF-16 characters: as long as the name window's field takes.</summary>
    public const int LongestNickName = 26;

    private const int MaxRewardSeries = 36_500; // days: a century of daily rewards in a row
    private const float MaxEndlessRecord = CountCeiling; // metres

    private static string ProfilePath => DataProvider.CratePath(new PlayerStatsData());

    /// <summary>A count raised by an amount, held at <see cref="CountCeiling"/>.</summary>
    public static int Raised(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, CountCeiling);

    private void ClampCounts()
    {
        var data = _data;
        data.PiggyBankCurrency = ClampCount(nameof(data.PiggyBankCurrency), data.PiggyBankCurrency);
        data.RegularCurrency = ClampCount(nameof(data.RegularCurrency), data.RegularCurrency);
        data.GoldCurrency = ClampCount(nameof(data.GoldCurrency), data.GoldCurrency);
        data.Experience = ClampCount(nameof(data.Experience), data.Experience);
        data.TotalScore = ClampCount(nameof(data.TotalScore), data.TotalScore);
        data.PiggyBankDue = ClampCount(nameof(data.PiggyBankDue), data.PiggyBankDue);
        data.PiggyBankDuePercent = SavedRange.Clamp(
            ProfilePath, nameof(data.PiggyBankDuePercent), data.PiggyBankDuePercent, SavedMixedShares, CountCeiling);
        data.RewardSeries = ClampCount(nameof(data.RewardSeries), data.RewardSeries, MaxRewardSeries);

        // Below the first day reads as the first day; nothing ever stores one beyond the last.
        data.DailySequence = ClampCount(nameof(data.DailySequence), data.DailySequence, DayAfterLast);
        data.EndlessRecord = SavedRange.Clamp(
            ProfilePath, nameof(data.EndlessRecord), data.EndlessRecord, 0f, MaxEndlessRecord);
        BigMission.BigMissionLevel = ClampCount(nameof(BigMission.BigMissionLevel), BigMission.BigMissionLevel);
        BigMission.BigMissionProgress = ClampCount(
            nameof(BigMission.BigMissionProgress), BigMission.BigMissionProgress, MaxBigMissionStars);
    }

    // A name as long as the field takes shows whole on the boards and in the menus; a longer one was not typed there.
    private void HoldNickName()
    {
        var name = _data.PlayerNickName;
        if (name.Length <= LongestNickName)
            return;

        var kept = char.IsHighSurrogate(name[LongestNickName - 1]) ? LongestNickName - 1 : LongestNickName;
        _data.PlayerNickName = name[..kept];
        StorageTrouble.OutOfRange(ProfilePath,
            $"{nameof(_data.PlayerNickName)} of {name.Length} characters, cut to {kept}");
    }

    private static int ClampCount(string field, int count, int max = CountCeiling) =>
        SavedRange.Clamp(ProfilePath, field, count, 0, max);
}
