/*
 * Draws days by the plain rule and reports a reset as soon as one day is missed, raising the
 * restart notice on every call that does so.
 */
namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>A skipped day starts the sequence again at day 1.</summary>
public sealed class DailyBonusResetVariant : DailyBonusVariant
{
    public const string RestartNotice = "Play   every   day   to   get   better   rewards!";

    public override bool isReset(DailyInfo dailyInfo)
    {
        if (dailyInfo.DaysMissed <= 0)
            return false;

        Notify(RestartNotice);
        return true;
    }

    protected override BonusState StateOf(int day, DailyInfo info) => PlainStateOf(day, info);
}
