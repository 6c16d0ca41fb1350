/*
 * Draws a league's cup and laurel from a flat list of sprite pairs, and plays short clips on them.
 * The derived class adds a second cup and laurel, a circle and a coloured league label for a
 * change of league. There DrawCup sets the starting league and empties the second set, then
 * DrawMainCup loads the next league's sprites and starts a routine that blends the label while the
 * redraw clip plays.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>A league's cup with its laurel.</summary>
public class TourneyCupImageRenderer : Component
{
    public const string ClipPrefix = "CupIMG_";

    public enum AnimName
    {
        Change = 0,
        Select = 1,
    }

    public required Image Lavr { get; init; }
    public required Image Cup { get; init; }

    /// <summary>Pairs by league type t: [2t] the laurel, [2t + 1] the cup.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public SceneObject? Effect { get; init; }

    /// <summary>
    /// A type with the value 1 takes sprites 2 and 3, so the list needs two entries for each
    /// league, in the order of the enum's values.
    /// </summary>
    public virtual void DrawCup(LeagueType type)
    {
        Lavr.Sprite = Sprites[2 * (int)type];
        Cup.Sprite = Sprites[2 * (int)type + 1];
    }

    /// <summary>
    /// The clip's name is built from the enum member's name, such as CupIMG_Change, so renaming a
    /// member also changes the clip that is looked up.
    /// </summary>
    public void PlayAnimation(AnimName name) => Owner.Get<ClipPlayer>()?.Play(ClipPrefix + name);
}

/// <summary>The result window's big cup, which turns into the next league's cup when the league changes.</summary>
public sealed class TourneyCupImageRendererMain : TourneyCupImageRenderer
{
    public const string RedrawClip = "TourneyResultMainCup_redraw";

    private const float LabelBlend = 2.5f; // per second of physics steps

    public required Image LavrNext { get; init; }
    public required Image CupNext { get; init; }
    public required Label LeagueLabel { get; init; }
    public required Image Circle { get; init; }

    /// <summary>By league type.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public override void DrawCup(LeagueType type)
    {
        base.DrawCup(type);
        LeagueLabel.Text = $"{type} LEAGUE";
        LeagueLabel.Color = Colors[(int)type];
        // With no fill the next cup, its laurel and the circle stay unseen, even if an earlier
        // change left them full.
        CupNext.Fill = LavrNext.Fill = Circle.Fill = 0;
    }

    public void DrawMainCup(LeagueType next)
    {
        LavrNext.Sprite = Sprites[2 * (int)next];
        CupNext.Sprite = Sprites[2 * (int)next + 1];
        Circle.Color = Colors[(int)next];
        StartRoutine(Redraw(next));
    }

    private IEnumerable<Wait> Redraw(LeagueType next)
    {
        var animation = Owner.Require<ClipPlayer>();
        animation.Play(RedrawClip);
        while (animation.IsPlayingClip(RedrawClip))
        {
            // The share is taken of the colour gap still left: a physics step of 0.02 s closes 5%
            // of it each time.
            var blend = Math.Clamp(GameTime.PhysicsStep * LabelBlend, 0, 1);
            LeagueLabel.Color = Color.Lerp(LeagueLabel.Color, Colors[(int)next], blend);
            yield return Wait.PhysicsStep;
        }

        // Blending by shares only comes near the target, so the exact colour is set once the clip
        // has ended.
        LeagueLabel.Color = Colors[(int)next];
        LeagueLabel.Text = $"{next} league";
    }
}
