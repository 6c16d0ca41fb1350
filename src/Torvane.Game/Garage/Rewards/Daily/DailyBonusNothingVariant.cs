namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Skipped days change nothing that the grid shows.</summary>
public sealed class DailyBonusNothingVariant : DailyBonusVariant
{
    public override DailyInfo Collect() => DailyInfo with { DaysMissed = 0 };

    public override bool isReset(DailyInfo dailyInfo) => false;

    protected override BonusState StateOf(int day, DailyInfo info) => PlainStateOf(day, info);
}
