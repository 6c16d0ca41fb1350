/*
 * Fills one result row from a participant and draws whether that participant is out. StartUp takes
 * a RaceModeEnemy's details from the rival and its car in the scene, and treats any other
 * participant as the player, using PlayerStats and Game.Victory. It tints the row before it calls
 * DrawStatus, which borrows that tint for the icon.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>One row of a knockout's results: name, flag, colour, and whether the car is still in the race.</summary>
public sealed class RaceOpponentSlotUI : Component
{
    private static readonly Color PlayerGrey = new(175 / 255f, 175 / 255f, 175 / 255f);
    private static readonly Color OutColor = new(200 / 255f, 75 / 255f, 0f);

    public required Label Name { get; init; }
    public required Image Flag { get; init; }

    /// <summary>Take the participant's colour.</summary>
    public required IReadOnlyList<Image> Tinted { get; init; }
    public required Image StatusICO { get; init; }

    /// <summary>In the race, then out of it.</summary>
    public required IReadOnlyList<Sprite> StatusSprites { get; init; }

    public IPlayerInfo? PlayerINFO { get; private set; }

    public void StartUp(IPlayerInfo participant)
    {
        PlayerINFO = participant;
        if (participant is RaceModeEnemy rival)
        {
            Name.Text = rival.Name;
            Flag.Sprite = FlagsCollection.GetFlagImage(rival.Country);
            // Undoes the hiding done for the player, so a row can be filled again for a rival.
            Flag.Owner.SetActive(true);
            Tint(rival.RivalColor);
            // A car without a Rival yields null, which never equals the rival, so it is passed
            // over.
            var car = ObjectsPool.InScene().AllCars.Select(control => control.Owner.Get<Rival>())
                .FirstOrDefault(candidate => candidate?.RivalInfo == rival);
            // A rival with no matching car is drawn as out, like one whose car is not alive.
            DrawStatus(car is not { IsAlive: true });
            return;
        }

        Name.Text = PlayerStats.Instance.NickName;
        Flag.Owner.SetActive(false);
        Tint(PlayerGrey);
        DrawStatus(!Game.Victory);
    }

    public void DrawStatus(bool isOut)
    {
        StatusICO.Sprite = StatusSprites[isOut ? 1 : 0];
        // Needs at least one image in Tinted, already coloured, as the in-race icon copies the
        // first one's colour.
        StatusICO.Color = isOut ? OutColor : Tinted[0].Color;
    }

    private void Tint(Color color)
    {
        foreach (var image in Tinted)
            image.Color = color;
    }
}
