/*
 * Draws one row of a board for the tourney or the endless form, chosen by Type. DrawPlayerSlot
 * sorts its input into an empty row, a separator between zones, the player's own row or another
 * player's row. The player's row is told apart by its sprite, while other rows take a sprite by
 * parity and a tint by rank. The tourney tint also depends on the league selected in the window,
 * which is looked up on first need unless SetTourneyWindow has supplied it.
 */
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>One row of a board: rank, name and points, tinted by the zone that the rank lies in.</summary>
public sealed class TourneyPlayerSlot : Component, IListSlot<ILeaderboardRecord>
{
    public const string IsUserName = "IsUser";

    private static readonly Color SeparatorInk = new(0.22f, 0.22f, 0.22f, 1f);

    public enum SlotType
    {
        Tourney = 0,
        Endless = 1,
    }

    public required SlotType Type { get; init; }

    /// <summary>Shows the record's score.</summary>
    public required Label PlayerPlace { get; init; }

    public required Label PlayerName { get; init; }

    /// <summary>Shows the record's rank.</summary>
    public required Label PlayerPoints { get; init; }

    /// <summary>Six tints for the tourney form, four for the endless form.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public required Image SlotImage { get; init; }

    /// <summary>The player's row by reward step (0 to 3), then the "Transfer up" and "Transfer down" rows.</summary>
    public required IReadOnlyList<Sprite> CurrentPlayerSlotSprite { get; init; }

    /// <summary>Other rows, by parity.</summary>
    public required IReadOnlyList<Sprite> SlotSpriteDefault { get; init; }

    /// <summary>The row's parity, 0 or 1.</summary>
    public int SlotIndex { get; private set; }

    private TourneyWindow? Window
    {
        // The search includes inactive objects, and its result is kept. While nothing is found the
        // field stays null, so the next read searches again.
        get => field ??= Find.ByType<TourneyWindow>(includeInactive: true);
        set;
    }

    private Image RowImage => Owner.Require<Image>();

    public void SetTourneyWindow(TourneyWindow window) => Window = window;

    public void DrawPlayerSlot(ILeaderboardRecord? record, bool isPlayer, int parity)
    {
        // Stored before anything else, because CleanSlot picks the default sprite by it.
        SlotIndex = parity;
        if (record is null)
        {
            CleanSlot();
            return;
        }

        // A rank and a score of -1 together mark a separator, not a player. Its name is the
        // caption and also decides the sprite: TransferUp takes 4, any other name takes 5.
        if (record is { Rank: -1, Score: -1 })
        {
            CleanSlot();
            SlotImage.Color = Color.White;
            SlotImage.Sprite = CurrentPlayerSlotSprite[record.Name == TourneyScoresScroll.TransferUp ? 4 : 5];
            (PlayerName.Text, PlayerName.Color) = (record.Name, SeparatorInk);
            return;
        }

        (PlayerName.Text, PlayerName.Color) = (record.Name, Color.White);
        PlayerPlace.Text = record.Score.ToString(CultureInfo.InvariantCulture);
        PlayerPoints.Text = record.Rank.ToString(CultureInfo.InvariantCulture);
        // The marker child belongs to the endless form. It is set for both outcomes, so a row
        // reused for another player loses it.
        if (Type == SlotType.Endless)
            Owner.FindChild(IsUserName)?.SetActive(isPlayer);
        if (isPlayer)
        {
            // The endless form has no reward steps, so the player's row there takes the first
            // sprite.
            var step = Type == SlotType.Tourney ? TourneyWindow.RewardStepIndex(record.Rank) : 0;
            SlotImage.Sprite = CurrentPlayerSlotSprite[step];
            RowImage.Color = Color.White;
        }
        else
        {
            SlotImage.Sprite = SlotSpriteDefault[parity];
            RowImage.Color = Type == SlotType.Tourney
                ? GetColorForTourney(record.Rank)
                : GetColorForEndless(record.Rank);
        }
    }

    public void CleanSlot()
    {
        PlayerPlace.Text = PlayerName.Text = PlayerPoints.Text = "";
        SlotImage.Sprite = SlotSpriteDefault[SlotIndex];
    }

    /// <summary>
    /// The order of the tests matters: the top reward step wins over the zones, and promotion wins
    /// over staying. With UpRank 10 and DownRank 30 in SILVER, a rank of 8 outside the top step
    /// gives Colors[3], 20 gives Colors[4] and 31 gives Colors[5]. GOLD has no promotion tint, so 8
    /// gives Colors[4] there. BRONZE has no relegation tint, so 31 gives Colors[4] too.
    /// </summary>
    private Color GetColorForTourney(int rank)
    {
        if (Window?.SelectedLigue is not { } league)
            return Color.White;
        var step = TourneyWindow.RewardStepIndex(rank);
        if (step == 0)
            return Colors[0];
        if (rank <= league.UpRank && league.Type != LeagueType.GOLD)
            return Colors[3];
        return rank <= league.DownRank || league.Type == LeagueType.BRONZE ? Colors[4] : Colors[5];
    }

    /// <summary>
    /// The first three places take the tint with their own number; any other rank takes Colors[0].
    /// </summary>
    private Color GetColorForEndless(int rank) => rank switch
    {
        1 => Colors[1],
        2 => Colors[2],
        3 => Colors[3],
        _ => Colors[0],
    };
}
