/*
 * Shows the rewards won, with one item for each kind. ShowPanel sends each reward to the item of
 * its kind, and DrawBonus activates that item and fills in its picture and label. Gems and tickets
 * add up over several calls, so ResetBonusPanel has to run before a new result, or the old amounts
 * would be counted again.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>The rewards of the player's step, one item each for gems, tickets, a skin and a car.</summary>
public sealed class TourneyResultBonusPlane : Component
{
    public const string ShowClip = "TourneyResultPanel_ShowRewards";

    public required TourneyResultBonusItem GemBonus { get; init; }
    public required TourneyResultBonusItem TicketBonus { get; init; }
    public required TourneyResultBonusItem SkinBonus { get; init; }
    public required TourneyResultBonusItem CarBonus { get; init; }

    public BonusCollectedChecker BonusCollectedChecker { get; } = new();

    public void ResetBonusPanel()
    {
        foreach (var item in (TourneyResultBonusItem[])[GemBonus, TicketBonus, SkinBonus, CarBonus])
            item.HideBonusItem();
    }

    public void ShowPanel(IEnumerable<SubscriptionBonus> items)
    {
        UISound.Instance.GetCoin(1);
        UISound.Instance.Whoosh();
        Owner.SetActive(true);
        // Only items that receive a reward are activated; the others stay as ResetBonusPanel left
        // them.
        foreach (var item in items)
        {
            // Gems and tickets are known by their class, while a choice is sorted by its Type.
            // Anything else gives null and is skipped. The class names are qualified because
            // properties of this class have the same names.
            var target = item switch
            {
                Modes.Rewards.GemBonus => GemBonus,
                Modes.Rewards.TicketBonus => TicketBonus,
                IBonusChoice => item.Type switch
                {
                    BonusType.Skin => SkinBonus,
                    BonusType.Car => CarBonus,
                    BonusType.Gem => GemBonus,
                    BonusType.Ticket => TicketBonus,
                    _ => null,
                },
                _ => null,
            };
            target?.DrawBonus(item);
        }

        Owner.Get<ClipPlayer>()?.Play(ShowClip);
    }
}

/// <summary>One reward of the result: its picture and its name, or the amount that it adds up to.</summary>
public sealed class TourneyResultBonusItem : Component
{
    /// <summary>
    /// The running total of gems or tickets since the last HideBonusItem.
    /// </summary>
    private int _count;

    public required IReadOnlyList<Label> Text { get; init; }
    public required IReadOnlyList<Image> Image { get; init; }
    public required Func<SubscriptionBonus, Sprite?> Pictures { get; init; }

    /// <summary>The total in thousands from 1000 on, the remainder dropped: 1500 shows +1K.</summary>
    public static string Amount(int total) =>
        total >= 1000 ? $"+{total / 1000}K" : $"+{total}";

    public void DrawBonus(SubscriptionBonus item)
    {
        Owner.SetActive(true);
        var label = item.PetName;
        if (item.Type is BonusType.Gem or BonusType.Ticket)
        {
            // Rewards of 600 and then 900 gems show +600 first and then +1K, because the total of
            // 1500 is formatted and not the single reward. Other kinds show PetName, so a second
            // one replaces the first.
            _count += item.Count;
            label = Amount(_count);
        }

        foreach (var text in Text)
            text.Text = label;
        var picture = Pictures(item);
        foreach (var image in Image)
            image.Sprite = picture;
    }

    public void HideBonusItem()
    {
        // The total is cleared together with the hiding, so that the next result counts from zero.
        _count = 0;
        Owner.SetActive(false);
    }
}
