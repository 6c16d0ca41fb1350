using Torvane.Engine.Maths;

namespace Torvane.Game.World.Rivals;

/// <summary>A participant of a race.</summary>
public interface IPlayerInfo
{
    string Name { get; }

    Color RivalColor { get; }
}
