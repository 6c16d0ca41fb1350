/*
 * Rebuilds the whole row at each Show: the old slots go, a slot is made from the prefab for each
 * reward with the background of its type, and the row is then widened to fit.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>A row of reward slots, one for each reward, on a background of its kind.</summary>
public sealed class UIRewardListRenderer : Component
{
    public required Sprite _moneyBackground { get; init; }
    public required Sprite _goldBackground { get; init; }
    public required Sprite _mapBackground { get; init; }
    public required Template<RewardRenderer> _rewardPrefab { get; init; }

    /// <summary>The width of one slot and the room after it.</summary>
    public required Vector2 CellAndSpacing { get; init; }

    public void Show(IEnumerable<WinReward> rewards)
    {
        // The array is a snapshot, so destroying children can't disturb the loop.
        foreach (var child in Owner.Children.ToArray())
            child.DestroyNow();

        var count = 0;
        foreach (var reward in rewards)
        {
            var background = GetBackground(reward);
            _rewardPrefab.Instantiate(Owner).Show(reward, background);
            count++;
        }

        // X is the slot and Y the gap: 100 and 10 with three rewards give 330, gap after the last
        // included; no rewards give 0.
        this.Rect.Width = (CellAndSpacing.X + CellAndSpacing.Y) * count;
    }

    /// <summary>
    /// Null also reaches the throwing arm.
    /// </summary>
    public Sprite GetBackground(WinReward? winReward) => winReward switch
    {
        RewardMoney => _moneyBackground,
        RewardGold => _goldBackground,
        RewardNewJob => _mapBackground,
        _ => throw new ArgumentException($"There is no background for the reward {winReward}.", nameof(winReward)),
    };
}
