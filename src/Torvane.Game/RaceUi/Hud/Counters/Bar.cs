using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>Shows a value between 0 and 1.</summary>
public abstract class Bar : Component
{
    public abstract void Display(float value);
}
