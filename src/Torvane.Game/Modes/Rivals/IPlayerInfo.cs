using Torvane.Engine.Maths;

namespace Torvane.Game.Modes.Rivals;

/// <summary>A participant of a race.</summary>
public interface IPlayerInfo
{
    string Name { get; }

    Color RivalColor { get; }
}
