namespace Torvane.Game.RaceUi.Widgets;

/// <summary>Shows a value from 0 to 1.</summary>
public abstract class Bar : Component
{
    public abstract void Display(float value);
}
