/*
 * Shows a message where a league's board would stand. Open compares the league asked for with the
 * player's own and checks for a score, then explains how to rise, how to stay or how to join.
 * ShowError puts the connection failure and a retry button there instead. Both reuse the same
 * object and clip, so each has to undo the arrow and button state that the other leaves behind.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>In the place of a board: what it takes to move up, to stay or to join, or that the board did not load.
/// </summary>
public sealed class TourneyAnotherLeagueInfoPanel : Component
{
    public const string ShowClip = "AnotherLeaguePanel_show";

    private static readonly Color UpTint = new(0.39215687f, 0.88235295f, 1f, 1f);
    private static readonly Color DownTint = new(1f, 0.5882353f, 0.39215687f, 1f);

    public required Label Txt { get; init; }
    public required Image Arow { get; init; }

    /// <summary>The arrow's parent, which turns it round.</summary>
    public required SceneObject ArowAngle { get; init; }

    /// <summary>The arrow, then the picture of joining.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required SceneObject TryAgainButton { get; init; }

    public bool IsOpen { get; private set; }

    private static Tourney Tourney => Find.Require<Tourney>();

    public void Open(LeagueType type)
    {
        IsOpen = true;
        // ShowError switches the arrow's parent off, so it has to come back on here.
        ArowAngle.SetActive(true);
        Owner.SetActive(true);
        Owner.Get<ClipPlayer>()?.Play(ShowClip);
        var playerLeague = Tourney.GetPlayerLeague();
        // A smaller LeagueType value counts as the higher league. The player's own league gives
        // false, so it gets the advice on staying, as a lower league does.
        var up = type < playerLeague.Type;
        TryAgainButton.SetActive(false);
        // The pattern also fails on null, so a player without tourney info and one with a score of
        // zero both get the invitation to join.
        if (Tourney.UserTourneyInfo is { Score: not 0 })
        {
            Arow.Sprite = Sprites[0];
            if (up)
            {
                Txt.Text = $"Reach   Top   <color=#FFC600>{playerLeague.UpRank}</color>   to   advance   to"
                    + "   next   league";
                ArowAngle.LocalEulerAngles = Vector3.Zero;
                Arow.Color = UpTint;
            }
            else
            {
                Txt.Text = $"Stay   in   the   top   <color=#FFC600>{playerLeague.DownRank}</color>   to   not"
                    + "   drop   out   from   the   current   league";
                // Half a turn of the parent lets one sprite serve both directions. The angle
                // outlasts the call, which is why the other branches set it back to zero.
                ArowAngle.LocalEulerAngles = new Vector3(0, 0, 180);
                Arow.Color = DownTint;
            }
        }
        else
        {
            Arow.Sprite = Sprites[1];
            Txt.Text = "Win   the   race   to   join   the   tournament!";
            ArowAngle.LocalEulerAngles = Vector3.Zero;
            Arow.Color = Color.White;
        }
    }

    public void ShowError()
    {
        IsOpen = true;
        ArowAngle.SetActive(false);
        Owner.SetActive(true);
        Owner.Get<ClipPlayer>()?.Play(ShowClip);
        Txt.Text = "<size= 100>Game   Center   is   not   responding</size>\n"
            + "<size= 75>Please   check   connection   to   internet</size>";
        TryAgainButton.SetActive(true);
    }

    public void Close()
    {
        Owner.SetActive(false);
        IsOpen = false;
    }

    /// <summary>The try-again button: asks for the player's board again.</summary>
    public void TryAgain() => Tourney.ShowPlayerLeague();
}
