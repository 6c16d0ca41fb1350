using Torvane.Engine.Hosting;
using Torvane.Engine.Ui;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Game.Menus.Widgets;

/// <summary>A bar whose fill rectangle is as wide as the value's share of the bar, and says so in the log.</summary>
public sealed class ProgressBar : Bar
{
    public required UiRect Fill { get; init; }

    private UiRect MyRect => this.Rect;

    public override void Display(float value)
    {
        Fill.Width = MyRect.Width * value;
        Log.Info($"Loading: Displaying in progress bar {value}");
        Log.Info($"Loading: mySize {MyRect.Width}");
        Log.Info($"Loading: value {value}");
        Log.Info($"Loading: _fill.sizeDelta {Fill.SizeDelta}");
        Log.Info($"Loading: _fill.rect.height {Fill.Height}");
    }
}
