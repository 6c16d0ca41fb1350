using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The gifts that one daily bonus day grants together.</summary>
public sealed class DailyRewardItems
{
    public List<DailyRewardItem> _items = [];
}
