using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>The badge of a league's top prize: its cup, and the prize with a label of what it is.</summary>
public sealed class TourneyWindowICO : Component
{
    /// <summary>The tourney's own car, which the badge and the popup name apart.</summary>
    public const int SpecialCarId = 15;

    public required Image ImageICO { get; init; }
    public required Image CupICO { get; init; }
    public required Image Label { get; init; }

    /// <summary>Cups by league type (0 to 2), the skin label, the label of the special car.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>The label's colours by league type.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public required SceneObject GemsReward { get; init; }
    public required Func<SubscriptionBonus, Sprite?> Pictures { get; init; }

    public void DrawICO(LeagueType type, SubscriptionBonus item)
    {
        CupICO.Sprite = Sprites[(int)type];
        Label.Color = Colors[(int)type];
        GemsReward.SetActive(item is GemBonus);
        if (item is GemBonus or TicketBonus)
        {
            ImageICO.Owner.SetActive(false);
            Label.Owner.SetActive(false);
            return;
        }

        ImageICO.Owner.SetActive(true);
        Label.Owner.SetActive(true);
        switch (item)
        {
            case SkinBonus:
                Label.Sprite = Sprites[3];
                break;
            case CarBonus { carProp.carID: SpecialCarId }:
                Label.Sprite = Sprites[4];
                break;
            case CarBonus:
                Label.Owner.SetActive(false);
                break;
        }

        ImageICO.Sprite = Pictures(item);
    }
}
