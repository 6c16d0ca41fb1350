/*
 * Lets code that handles IKnockable cars read the player's participant info.
 */
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Rivals;

/// <summary>Marks the player's car.</summary>
public sealed class PlayerMarker : Component, IKnockable
{
    public required IPlayerInfo Info { get; set; }
}
