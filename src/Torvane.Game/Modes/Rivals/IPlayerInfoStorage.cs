using System.Collections.Generic;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Rivals;

/// <summary>A list of racers who can be renamed.</summary>
public interface IPlayerInfoStorage
{
    IReadOnlyList<IPlayerInfo> Players { get; }

    void UpdateName(string newName, int index);
}
