/*
 * Display only stores the target share and passes the numbers to the text; OnFrame then moves the
 * mask's width towards that target. The full width is measured once, in OnStart.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Game.Garage.Showroom.Badges;

/// <summary>A bar that glides to its value, with the amount and the target written on it.</summary>
public sealed class SpectsBar : Bar
{
    private const int NoNumber = -1;
    private const float NarrowestFill = 5f; // canvas units
    private const float FillRate = 0.5f; // of the bar per second

    private float _value;

    public required UiRect MainBar { get; init; }

    public required UiRect FillerMask { get; init; }

    public required ProgressCurrencyRenderer ProgressText { get; init; }

    public float MaxWidht { get; private set; }

    public override void Display(float value) => Display(value, 0f, NoNumber, NoNumber, NoNumber);

    public void Display(float value, float progress, int maxValue, int oldMaxValue, int currnet)
    {
        // Only this check uses progress: 0.8 with 0.3 throws, while 0.8 with 0.2 passes.
        if (value + progress > 1f)
            throw new ArgumentOutOfRangeException(nameof(value), "сумма value и progress не должна превышать 1");

        _value = value;
        // The single-argument overload arrives here with -1, moves the bar and leaves the text
        // alone.
        if (maxValue == NoNumber)
            return;
        ProgressText.TargetValue = maxValue;
        ProgressText.Show(currnet, oldMaxValue);
    }

    protected override void OnStart()
    {
        MainBar.Width = MaxWidht = FillerMask.Owner.Parent!.Rect.Width;
        FillerMask.Width = 0f;
    }

    protected override void OnFrame()
    {
        // Any value above zero stays visible. On a bar 400 wide, 0.5 gives 200, and 0.005 would
        // give 2 but is raised to 5; zero empties the bar.
        var target = _value <= 0f ? 0f : Scalar.Clamp(_value * MaxWidht, NarrowestFill, MaxWidht);
        var step = MainBar.Width * FillRate * GameTime.PhysicsStep;
        FillerMask.Width = Scalar.MoveTowards(FillerMask.Width, target, step);
    }
}
