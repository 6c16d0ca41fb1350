/*
 * Compares each rival's name with the player's nickname and gives a match a random numbered name.
 * While the component is enabled this runs on each NameChanged event; Validate is static and needs
 * no component, so it can also be called directly.
 */
using System;
using System.Globalization;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Rivals;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>Keeps the player's nickname off the rivals: a rival who bears it, in whatever case, is renamed.</summary>
public sealed class OpponentsNameValidator : Component
{
    private const int FirstNumber = 1000;
    private const int LastNumber = 9999;

    public static void Validate()
    {
        var opponents = RaceMode_EnemyList.Load();
        var nickname = PlayerStats.Instance.NickName.ToLowerInvariant();
        var players = opponents.Players;
        for (var i = 0; i < players.Count; i++)
        {
            if (string.Equals(players[i].Name, nickname, StringComparison.OrdinalIgnoreCase))
                opponents.UpdateName(GetOpponentName(nickname), i);
        }
    }

    protected override void OnEnabled() => PlayerStats.Instance.NameChanged += Validate;

    protected override void OnDisabled() => PlayerStats.Instance.NameChanged -= Validate;

    /// <summary>
    /// Draws again when the new name is itself the nickname: for a player called player_1234, a
    /// draw of 1234 is rejected, as case is ignored.
    /// </summary>
    private static string GetOpponentName(string nickname)
    {
        string name;
        do
            name = string.Format(CultureInfo.InvariantCulture, "Player_{0}", Rng.Range(FirstNumber, LastNumber + 1));
        while (string.Equals(name, nickname, StringComparison.OrdinalIgnoreCase));
        return name;
    }
}
