using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Cyber;

namespace Torvane.Game.Menus.Cyber;

/// <summary>The win bonuses of one cyber map, in a row that shows whether they are still to win or taken.</summary>
public sealed class CyberMode_TierReward : Component
{
    public const string GetRewardClip = "CyberPanel_ItemGeted";
    public const string RewardIsGetedClip = "CyberPanel_ItemGeted_done";
    public const string SpreadClip = "CyberPanel_ItemShow";

    private CyberMode_Panel? _panel;

    /// <summary>What a row of rewards shows.</summary>
    public enum TierRewardState
    {
        GetReward = 0,
        RewardIsGeted = 1,
        Spread = 2,
    }

    public required Label RewardName { get; init; }
    public required IReadOnlyList<CyberMode_RewardItem> Items { get; init; }

    /// <summary>The map whose bonuses the row shows.</summary>
    public int TierNumber { get; set; }

    /// <summary>The frame of a skin, then the frame of a car.</summary>
    public required IReadOnlyList<Sprite> SpriteType { get; init; }

    /// <summary>Plays the clips of getting, of having got and of spreading the bonuses.</summary>
    public required ClipPlayer Animation { get; init; }

    public bool IsAnimating => Animation.IsPlaying;

    private CyberMode_Panel Panel => _panel ??= Find.ByType<CyberMode_Panel>(includeInactive: true)!;

    public void DrawTierReward(int tier)
    {
        TierNumber = tier;
        DrawTierReward();
    }

    public void DrawTierReward()
    {
        if (TierNumber < CyberManager.GetMapIndex())
            PlayAnimation(TierRewardState.RewardIsGeted);
        else
            Owner.SetActive(true);

        foreach (var item in Items)
            item.Owner.SetActive(false);
        var map = Panel.CyberManager.GetMap(TierNumber);
        RewardName.Text = map.BonusName;
        foreach (var (index, bonus) in map.WinBonus.Index().Take(Items.Count))
        {
            if (bonus.Type is BonusType.Car or BonusType.Skin)
                Items[index].ChangeSpite(SpriteType[bonus.Type == BonusType.Car ? 1 : 0]);
            Items[index].Owner.SetActive(true);
            Items[index].UpdateRewardItem(bonus);
        }
    }

    public void PlayAnimation(TierRewardState state)
    {
        if (IsAnimating)
            return;
        Animation.Play(state switch
        {
            TierRewardState.GetReward => GetRewardClip,
            TierRewardState.RewardIsGeted => RewardIsGetedClip,
            _ => SpreadClip,
        });
    }
}
