using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>The view of one gem or ticket item in a list of rewards.</summary>
public sealed class SubscriptionBonusRendrer : Component, ISubscriptionBonusVisitor
{
    private const int SlowestGlow = 5;
    private const int FastestGlow = 29;
    private const float GlowSpeedStep = 0.075f;

    // Decoration draws from a generator of its own, so that it never changes how a seeded run goes.
    private static readonly Random Decoration = new(1);

    public required Image _image { get; init; }

    public required Label _name { get; init; }

    public required Label _count { get; init; }

    public required IReadOnlyList<ClipPlayer> _glows { get; init; }

    /// <summary>A random speed for a glow's animation, the same rule wherever rewards glow.</summary>
    public static float GlowSpeed() => Decoration.Next(SlowestGlow, FastestGlow + 1) * GlowSpeedStep;

    public void Visit(GemBonus bonus) => Draw(bonus);

    public void Visit(TicketBonus bonus) => Draw(bonus);

    public void Visit(SkinBonus bonus) => throw new NotImplementedException("A skin is not drawn in a reward list.");

    public void Visit(CarBonus bonus) => throw new NotImplementedException("A car is not drawn in a reward list.");

    public void Visit(NullableBonus bonus)
    {
    }

    private void Draw(SubscriptionBonus bonus)
    {
        _image.Sprite = bonus.Visual;
        _name.Text = bonus.PetName;
        _count.Color = bonus.Color;
        _count.Text = $"+{bonus.Count}";
        foreach (var glow in _glows)
        {
            glow.Owner.SetActive(bonus.Glow);
            if (!bonus.Glow)
                continue;

            glow.Speed = GlowSpeed();
            if (glow.Owner.TryGet<Image>(out var image))
                image.Color = bonus.GlowColor;
            glow.Play();
        }
    }
}
