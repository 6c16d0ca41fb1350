using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

using static Torvane.Game.Modes.Racing.ColorZoneController;

namespace Torvane.Game.Modes.Racing;

/// <summary>The badge of a launch push or hold-back, whose bar runs down with it.</summary>
public sealed class BoosterBonusVisual : Component
{
    private float _timer;

    public required Label Text { get; init; }
    public required Image Fire { get; init; }
    public required Image Filler { get; init; }
    public required Image Flash { get; init; }
    public required Image Glow { get; init; }

    /// <summary>Two for a push (the badge, then its bar), two for a hold-back.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }
    public required ClipPlayer Animation { get; init; }

    public void Startup(ColorZone zone, int duration)
    {
        Owner.SetActive(true);
        Animation.Play("BoosterUI_show");

        // The texts stay as they are whatever the remote amount of the push.
        var isPush = zone == ColorZone.Green;
        Text.Text = isPush ? "+20 %" : "-20 %";
        var (badge, bar) = isPush ? (Colors[0], Colors[1]) : (Colors[2], Colors[3]);
        Fire.Color = Flash.Color = Glow.Color = Text.Color = badge;
        Filler.Color = bar;
        StartRoutine(BoosterUIVisualAnimator(duration));
    }

    /// <summary>Takes the badge off the screen before its bar has run down.</summary>
    public void Deactivate() => Owner.SetActive(false);

    // On the physics step, so that the bar ends with the push itself.
    private IEnumerable<Wait> BoosterUIVisualAnimator(int duration)
    {
        _timer = duration;
        yield return Wait.While(() => Animation.IsPlayingClip("BoosterUI_show"));
        Animation.Play("BoosterUI_Free");
        while (_timer > 0f)
        {
            _timer -= GameTime.PhysicsStep;
            Filler.Fill = _timer / duration;
            yield return Wait.PhysicsStep;
        }

        Animation.Play("BoosterUI_Hide");
        yield return Wait.While(() => Animation.IsPlayingClip("BoosterUI_Hide"));
        (Owner.Parent ?? Owner).Destroy();
    }
}
