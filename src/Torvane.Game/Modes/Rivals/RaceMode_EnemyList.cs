/*
 * Loads the rival list as a named resource and lets callers read and rename its entries.
 */
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Rivals;

/// <summary>The rivals whom the player can meet.</summary>
public sealed class RaceMode_EnemyList : IPlayerInfoStorage
{
    public const string ResourceName = "New Race Mode_Enemy List";

    public required List<RaceModeEnemy> enemy { get; init; }

    public IReadOnlyList<IPlayerInfo> Players => enemy;

    public static RaceMode_EnemyList Load() => Resources.Load<RaceMode_EnemyList>(ResourceName);

    /// <summary>
    /// The index is the position in Players, which is the same list, so the new name shows there at
    /// once; an index outside it throws.
    /// </summary>
    public void UpdateName(string newName, int index) => enemy[index].SetName(newName);
}
