using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Menus.EndlessWindows;

/// <summary>One row of the endless list: the place, the name and the distance, on one of two stripes.</summary>
public sealed class EndlessRecordSlot : Component, IListSlot<ILeaderboardRecord>
{
    public required Label Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Score { get; init; }
    public required Image Background { get; init; }

    /// <summary>The two stripes by turns, then the player's own row.</summary>
    public required IReadOnlyList<Color> Backgrounds { get; init; }

    public void DrawPlayerSlot(ILeaderboardRecord row, bool isPlayer, int parity)
    {
        Owner.SetActive(true);
        (Rank.Text, Name.Text, Score.Text) = ($"{row.Rank}", row.Name, Distance(row.Score));
        Background.Color = Backgrounds[isPlayer ? 2 : parity];
    }

    /// <summary>A distance of the board as the endless window writes it.</summary>
    public static string Distance(int metres) => $"{metres} m";

    public void CleanSlot() => Owner.SetActive(false);
}
