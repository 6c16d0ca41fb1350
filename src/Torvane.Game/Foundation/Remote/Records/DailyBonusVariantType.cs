
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>What happens to the seven-day bonus when a day is missed.</summary>
public enum DailyBonusVariantType
{
    Reset,
    WatchAD,
    Nothing,
}
