/*
 * Fills a panel with one mission's description, progress and first reward, picking the reward's
 * background by its type. Configurate stores the back action and fills the panel but does not
 * toggle the menu. Open and Close are empty, so toggling changes only MenuEnabled.
 */
using System;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Missions.Screens;

/// <summary>The details of one mission: what to do, how far it has come, and its reward.</summary>
public sealed class UIMissionInfo : UIMenu
{
    private Action? _onClickBackButton;

    public required Sprite MoneyBackground { get; init; }

    public required Sprite GoldBackground { get; init; }

    public required Sprite MapBackground { get; init; }

    public required Label Description { get; init; }

    public required Label Progress { get; init; }

    public required RewardRenderer Reward { get; init; }

    public UIMissionInfo Configurate(Action back, Mission mission)
    {
        // Delegates run in the order they were added: the caller's action, then the click.
        _onClickBackButton = back + UISound.Instance.Click;
        SetInfo(mission);
        return this;
    }

    /// <exception cref="ArgumentException">The mission has no reward, or one of no known kind.</exception>
    public void SetInfo(Mission mission)
    {
        var condition = mission.Conditions[0];
        Description.Text = mission.Description;
        // Capped at the target, so 12 of 10 reads 10/10.
        Progress.Text = $"{Math.Min(condition.CurrentValue, condition.TargetValue)}/{condition.TargetValue}";
        // Throws only after both texts were set, so a failed call leaves them showing this
        // mission.
        var reward = (mission.Rewards.Count > 0 ? mission.Rewards[0] : null)
            ?? throw new ArgumentException($"Mission {mission.Name} has no reward.", nameof(mission));
        var background = reward switch
        {
            RewardMoney => MoneyBackground,
            RewardGold => GoldBackground,
            RewardNewJob => MapBackground,
            _ => throw new ArgumentException($"Unknown reward {reward.GetType().Name}.", nameof(mission)),
        };
        Reward.Show(reward, background);
    }

    public void Back()
    {
        // Before the first Configurate there is no action, and only the toggle happens.
        _onClickBackButton?.Invoke();
        MenuToggle(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Starts switched off, even if it was toggled on before this ran.
        MenuToggle(false);
    }

    protected override void Open()
    {
    }

    protected override void Close()
    {
    }
}
