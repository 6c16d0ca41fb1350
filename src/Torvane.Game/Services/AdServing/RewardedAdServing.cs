using System;

namespace Torvane.Game.Services.AdServing;

/// <summary>One offer of a reward for an ad.</summary>
public abstract class RewardedAdServing(Action sucsessShowed)
{
    /// <summary>Raised just before the success callback, and like it only when the reward was earned.</summary>
    public event Action? EndServing;

    public Action SucsessShowed { get; set; } = sucsessShowed ?? throw new ArgumentNullException(nameof(sucsessShowed));

    public abstract void Show();

    protected void OnEndServing() => EndServing?.Invoke();
}
