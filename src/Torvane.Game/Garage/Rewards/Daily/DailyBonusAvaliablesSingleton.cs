using System.Collections.Generic;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The skipped days that an ad unlocked while the sequence stands at its last day.</summary>
public sealed class DailyBonusAvaliablesSingleton
{
    private static DailyBonusAvaliablesSingleton? _instance;

    private DailyBonusAvaliablesSingleton() => Load();

    public static DailyBonusAvaliablesSingleton Instance => _instance ??= new();

    public List<int> DayAvaliables { get; private set; } = [];

    public void Load() => DayAvaliables = PlayerStats.Instance.DayAvaliables ?? [];

    public void Save() => PlayerStats.Instance.DayAvaliables = DayAvaliables;

    /// <summary>Empties the list in the profile as well, without saving it.</summary>
    public void Reset() => PlayerStats.Instance.DayAvaliables = DayAvaliables = [];
}
