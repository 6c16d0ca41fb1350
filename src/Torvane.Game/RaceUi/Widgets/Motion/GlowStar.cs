/*
 * Gives the star's animator a random speed on creation and, if asked, copies the color of the
 * parent's image. StartUp can be called again to draw a new speed with another multiplier.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>A star that twinkles at a pace of its own and can follow its parent's colour.</summary>
public sealed class GlowStar : Component
{
    private const float SlowestSpeed = 0.4f;
    private const float SpeedStep = 0.025f;
    private const int SpeedSteps = 50;

    public bool GetParrentColor { get; init; }

    public float SpeedMult { get; set; } = 1;

    private Image? ColorSource => GetParrentColor ? Owner.Parent?.Get<Image>() : null;

    public void StartUp(float speedMult)
    {
        SpeedMult = speedMult;
        // The draw is 0 to 49 steps, so the speed runs from 0.4 to 1.625 before speedMult is
        // applied.
        Owner.Require<Animator>().Speed = (Rng.Range(0, SpeedSteps) * SpeedStep + SlowestSpeed) * speedMult;
        CopyColor();
    }

    protected override void OnCreated() => StartUp(SpeedMult);

    protected override void OnEnabled()
    {
        // The source is checked only on enabling; an image the parent gains later is not followed
        // until the next enabling.
        if (ColorSource is not null)
            StartRoutine(CheckColor());
    }

    private IEnumerable<Wait> CheckColor()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            CopyColor();
        }
    }

    private void CopyColor()
    {
        if (ColorSource is { } source)
            Owner.Require<Image>().Color = source.Color;
    }
}
