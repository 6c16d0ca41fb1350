using System.Collections.Generic;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The gifts that one daily bonus day grants together.</summary>
public sealed class DailyRewardItems
{
    public List<DailyRewardItem> _items = [];
}
