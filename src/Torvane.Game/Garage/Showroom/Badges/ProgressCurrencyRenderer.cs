using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>A counting number, followed by the target that it works towards.</summary>
public sealed class ProgressCurrencyRenderer : CurrencyRenderer
{
    public int TargetValue { get; set; }

    public override void SetText(string text) => base.SetText($"{text}/{TargetValue}");
}
