namespace Torvane.Game.Modes.Racing.Participants;

/// <summary>A list of racers who can be renamed.</summary>
public interface IPlayerInfoStorage
{
    IReadOnlyList<IPlayerInfo> Players { get; }

    void UpdateName(string newName, int index);
}
