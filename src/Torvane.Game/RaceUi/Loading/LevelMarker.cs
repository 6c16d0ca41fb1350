using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>A pin on the map with a level's number.</summary>
public sealed class LevelMarker : Component
{
    public required Label LevelText { get; init; }

    /// <summary>A negative number leaves the pin blank.</summary>
    public void Display(int number) => LevelText.Text = number < 0 ? "" : $"{number}";
}
