using Torvane.Engine.Ui.Elements;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Game.Menus.Widgets;

/// <summary>A bar that sets the fill amount of an image.</summary>
public sealed class FillBar : Bar
{
    public required Image Image { get; init; }

    public override void Display(float value) => Image.Fill = value;
}
