namespace Torvane.Game.Modes.Racing.Participants;

/// <summary>Someone who takes part in a race.</summary>
public interface IPlayerInfo
{
    string Name { get; }

    Color RivalColor { get; }
}
