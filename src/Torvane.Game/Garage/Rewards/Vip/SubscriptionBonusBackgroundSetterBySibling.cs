using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Rewards.Vip;

/// <summary>Tints a row's plate by its place among its siblings, so that neighbouring rows stand apart.</summary>
public sealed class SubscriptionBonusBackgroundSetterBySibling : Component
{
    public required Image _image { get; init; }

    public required Color _even { get; init; }

    public required Color _second { get; init; }

    protected override void OnStart() => _image.Color = Owner.SiblingIndex % 2 == 0 ? _even : _second;
}
