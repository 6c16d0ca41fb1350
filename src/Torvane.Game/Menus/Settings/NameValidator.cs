using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Modes.Rivals;

namespace Torvane.Game.Menus.Settings;

/// <summary>Refuses a name that one of the player's opponents already has, in whatever case.</summary>
public sealed class NameValidator
{
    private readonly HashSet<string> _names = new(
        RaceMode_EnemyList.Load().Players.Select(player => player.Name), StringComparer.InvariantCultureIgnoreCase);

    public bool IsValidName(string name) => !_names.Contains(name);
}
