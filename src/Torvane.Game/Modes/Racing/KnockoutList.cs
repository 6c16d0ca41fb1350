using System.Collections.Generic;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Racing;

/// <summary>The participants of a knockout.</summary>
public sealed class KnockoutList
{
    public List<IPlayerInfo> All { get; } = [];

    /// <summary>Those who were knocked out or have finished, in that order.</summary>
    public List<IPlayerInfo> Knocked { get; } = [];
}
