using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>Shows gems leaving the safe.</summary>
public abstract class GemGenerator : Component
{
    public abstract void Generate(int count);
}
