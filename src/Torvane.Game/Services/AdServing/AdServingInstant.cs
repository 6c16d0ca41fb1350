using System;

namespace Torvane.Game.Services.AdServing;

/// <summary>Grants the reward at once, without an ad.</summary>
public sealed class AdServingInstant(Action sucsessShowed) : RewardedAdServing(sucsessShowed)
{
    public override void Show() => SucsessShowed();
}
