/*
 * Colours the engine and wheel images by damage stage and brings the panel into view on each
 * report. Engine and wheel reports share one path, which restarts the show timer, stops that
 * image's running blink and sets or blinks the new colour. The frame step hides the panel once
 * reports pause, unless the worst stage is too high.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Cars.Damage;

/// <summary>The panel that slides in to show, in colours, how hurt the engine and each wheel are.</summary>
public sealed class CarDamageRenderer : Component
{
    private const float ShowSeconds = 3.5f;
    private const int AlwaysShowStage = 3;
    private const float HiddenX = 800f;
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.05f;

    private readonly Dictionary<Image, Routine> _blinking = [];
    /// <summary>
    /// Negative infinity makes the elapsed time exceed the limit at once, so the panel hides
    /// without waiting for a first report.
    /// </summary>
    private float _lastShowTime = float.NegativeInfinity;
    /// <summary>
    /// Only rises between repairs, so a mild later report cannot let the panel hide.
    /// </summary>
    private int _worstStage;

    public required Image Engine { get; init; }

    /// <summary>In the order of <see cref="WheelPosition"/>.</summary>
    public required IReadOnlyList<Image> Wheels { get; init; }

    /// <summary>One for each stage from the first, and last the colour that a repair blinks in.</summary>
    public required IReadOnlyList<Color> DamageColors { get; init; }

    public required UIPositionLerp PositionLerp { get; init; }

    public void DamageEngine(int stage, int repairPoints) => Damage(Engine, stage, repairPoints);

    public void DamageWheel(WheelPosition position, int stage, int repairPoints) => Damage(
        Enum.IsDefined(position) ? Wheels[(int)position] : throw new ArgumentException(null, nameof(position)),
        stage, repairPoints);

    public void Hide() => PositionLerp.TargetPositionX(HiddenX);

    protected override void OnFrame()
    {
        if (GameTime.Time - _lastShowTime > ShowSeconds && _worstStage < AlwaysShowStage)
            Hide();
    }

    private void Damage(Image image, int stage, int repairPoints)
    {
        _lastShowTime = GameTime.Time;
        PositionLerp.ResetTargetPosition();
        // A blink left running would later write its older colour over the new one.
        if (_blinking.Remove(image, out var blink))
            blink.Stop();

        // Leaves out the last colour, the blink's own: with five colours, stage 0 gives index 0
        // and stage 7 gives 3.
        var color = DamageColors[Math.Clamp(stage - 1, 0, DamageColors.Count - 2)];
        if (repairPoints != 0)
            _worstStage = 0;
        // A full repair passes -1, so it skips the blink.
        if (stage >= 1 && repairPoints >= 1 && Owner.ActiveInHierarchy)
            _blinking[image] = StartRoutine(Blink(image, color));
        else
            image.Color = color;
        _worstStage = Math.Max(_worstStage, stage);
    }

    private IEnumerable<Wait> Blink(Image image, Color final)
    {
        var before = image.Color;
        // Six halves of 0.05 seconds make three blinks in 0.3 seconds.
        for (var half = 0; half < 2 * Blinks; half++)
        {
            image.Color = half % 2 == 0 ? DamageColors[^1] : before;
            yield return Wait.Seconds(BlinkSeconds);
        }

        image.Color = final;
    }
}
