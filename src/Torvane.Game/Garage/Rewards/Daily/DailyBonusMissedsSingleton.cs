using System.Collections.Generic;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The days that the player skipped and has not unlocked yet; a day may stand in it more than once.</summary>
public sealed class DailyBonusMissedsSingleton
{
    private static DailyBonusMissedsSingleton? _instance;

    private DailyBonusMissedsSingleton() => Read();

    public static DailyBonusMissedsSingleton Instance => _instance ??= new();

    public List<int> DayMisseds { get; private set; } = [];

    public void Read() => DayMisseds = PlayerStats.Instance.DayMisseds ?? [];

    public void Write() => PlayerStats.Instance.DayMisseds = DayMisseds;

    /// <summary>Empties the list in the profile as well, without saving it.</summary>
    public void Clear() => PlayerStats.Instance.DayMisseds = DayMisseds = [];
}
