/*
 * Rounds a value to whole segments and eases the fill towards it on the physics step, while a
 * second image holds the old fill to show the loss. Display stores the target in NewValue; a
 * running slide reads it anew each step, so one routine also serves values that arrive midway.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>A bar of thirteen segments that slides to its value and shows the part that was just lost.</summary>
public sealed class BarSlider : Bar
{
    public const int Segments = 13;
    public const string HealthBarName = "HpBar";

    private const float SlideRate = 3.5f;
    private const float CloseEnough = 0.025f;
    private const float LowLevel = 0.3f;
    private const float HighLevel = 0.6f;

    private Routine? _sliding;

    /// <summary>Only the health bar slides when it is given a value.</summary>
    public required string NameOfBar { get; init; }

    public required (Color High, Color Middle, Color Low) colors { get; init; }
    public required Image HP_fill { get; init; }
    public required Image dmgHP_fill { get; init; }
    public required ClipPlayer Clips { get; init; }

    public float NewValue { get; private set; } = 1;

    public override void Display(float value)
    {
        // 0.5 gives 6.5 segments, which rounds to the even 6, so the bar shows 6/13, about 0.46.
        NewValue = MathF.Round(value * Segments) / Segments;
        // Comes first, because a slide starts only while the object is active in the hierarchy.
        Owner.SetActive(true);
        if (NameOfBar == HealthBarName)
            StartSliding();
    }

    protected override void OnEnabled()
    {
        StartSliding();
        (HP_fill.Fill, HP_fill.Color) = (NewValue, colors.High);
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void StartSliding()
    {
        if (Owner.ActiveInHierarchy && _sliding is not { IsRunning: true })
            _sliding = StartRoutine(Slide());
    }

    private IEnumerable<Wait> Slide()
    {
        // Full is exactly 1 after rounding (13/13), so the fill jumps there without the damage
        // clip.
        if (NewValue == 1)
            HP_fill.Fill = 1;
        else
            Clips.Play("HpBar_Dmg");
        dmgHP_fill.Fill = HP_fill.Fill;
        do
        {
            // Each step covers a share of the remaining gap, so the loop stops within CloseEnough
            // and the exact value is set afterwards.
            var fill = HP_fill.Fill = Scalar.Lerp(HP_fill.Fill, NewValue, GameTime.PhysicsStep * SlideRate);
            HP_fill.Color = fill < LowLevel ? colors.Low : fill <= HighLevel ? colors.Middle : colors.High;
            yield return Wait.PhysicsStep;
        }
        while (Math.Abs(HP_fill.Fill - Scalar.Clamp01(NewValue)) > CloseEnough);

        (HP_fill.Fill, dmgHP_fill.Fill) = (NewValue, 0);
    }
}
