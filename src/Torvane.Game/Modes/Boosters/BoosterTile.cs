using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Modes.Boosters;

/// <summary>One booster in the shop, with what it would cost the player now.</summary>
public sealed class BoosterTile : Component
{
    private const float LockedAlpha = 0.6f;

    private BoosterShop _shop = null!;
    private int _index;

    /// <summary>What a tile can show under its icon.</summary>
    private enum PriceTag
    {
        Gems,
        Tickets,
        Locked,
        Free,
        NotEnough,
    }

    public required Image Icon { get; init; }

    /// <summary>Shown while the tile is selected.</summary>
    public required Image Frame { get; init; }

    /// <summary>The texts, each in a holder of its own, for: gems, tickets, unlock level, free, not enough.</summary>
    public required IReadOnlyList<Label> Costs { get; init; }
    public required ClipPlayer Clips { get; init; }
    public BoosterInfo BoosterInfo { get; private set; } = null!;

    private bool IsUnlocked => BoosterManager.BoosterIsActive(BoosterInfo.BoosterType);

    private PriceTag Tag =>
        !IsUnlocked ? PriceTag.Locked
        : BoosterManager.BoosterForFree(BoosterInfo.BoosterType) ? PriceTag.Free
        : !BoosterInfo.IsAffordable ? PriceTag.NotEnough
        : BoosterInfo.TicketsCost > 0 ? PriceTag.Tickets : PriceTag.Gems;

    public void StartUp(BoosterInfo booster, BoosterShop shop, int index)
    {
        (BoosterInfo, _shop, _index) = (booster, shop, index);
        Icon.Sprite = booster.Image;
        Costs[(int)PriceTag.Gems].Text = $"{booster.GemsCost}";
        Costs[(int)PriceTag.Tickets].Text = $"{booster.TicketsCost}";
        Costs[(int)PriceTag.Locked].Text = $"{BoosterManager.BoosterActivateLevel(booster.BoosterType)}";
    }

    public void ButtonClick()
    {
        if (IsUnlocked)
            _shop.SelectBooster(_index);
    }

    public void SetSelected(bool selected)
    {
        Frame.Enabled = selected;
        if (selected)
            Clips.Restart("BoosterICO_Select");
    }

    public void DrawPrice()
    {
        var shown = (int)Tag;
        foreach (var (index, cost) in Costs.Index())
            cost.Owner.Parent!.SetActive(index == shown);
        Icon.Alpha = IsUnlocked ? 1f : LockedAlpha;
    }
}
