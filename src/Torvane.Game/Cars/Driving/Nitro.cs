/*
 * Burns nitro for a car, with more engine power, sound and flames, until a condition fails.
 * ActivateNitro is a routine that switches the effects through Burn, tests CanBurn about every
 * 0.05 seconds and reports the use when the car is the player's. At its end NitroResumeDelay holds
 * nitro_running_long and nitro_resume_allow up for a short while, in which a new burn counts as
 * part of the same long one. OnCreated has to run first, since it finds the control, the sound and
 * the flames.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

/// <summary>Raises a car's power for as long as it keeps accelerating fast, straight and on the road.</summary>
public sealed class Nitro : Component
{
    private const float CheckPeriod = 0.05f; // seconds
    private const float SlowestSpeed = 20f; // units per second
    private const float WidestX = 8f;
    private const float WidestYaw = 20f; // degrees
    private const float CountedUseSeconds = 1f;

    private CarControl _control = null!;
    private CarSound _sound = null!;
    private ParticleSystem[] _flames = [];

    /// <summary>The stock, which nothing uses up.</summary>
    public static int nitro_amount { get; set; }

    public static float TotalNitroSpend { get; set; }

    public bool nitro_running { get; private set; }

    /// <summary>Stays true across pauses that are shorter than <see cref="nitro_resume_delay"/>.</summary>
    public bool nitro_running_long { get; private set; }

    public bool nitro_resume_allow { get; private set; }
    public float nitro_resume_delay { get; init; } = 0.25f;

    /// <summary>Whether <see cref="ActivateNitro"/> would burn now, rather than end at once.</summary>
    public bool CanStart => !nitro_running && nitro_amount >= 1 && RunState.PlayerAlive;

    /// <summary>
    /// Read again at each check, so one failing condition ends the burn about 0.05 seconds later at
    /// most.
    /// </summary>
    private bool CanBurn => nitro_amount > 0 && RunState.ControlAllowed && _control.accelerate
        && _control.speed > SlowestSpeed && MathF.Abs(Owner.Position.X) < WidestX
        && MathF.Abs(_control.delta_angles_local.Y) < WidestYaw;

    /// <param name="distanceIn">The mission distance that the car covers in so many seconds.</param>
    public IEnumerable<Wait> ActivateNitro(Func<float, float> distanceIn)
    {
        if (!CanStart)
            yield break;

        Burn(true);
        var (seconds, distance, counted) = (0f, 0f, false);
        while (CanBurn)
        {
            if (!counted && seconds > CountedUseSeconds)
            {
                // Sent once per burn, after the first second. The clock restarts here but the
                // distance doesn't, so a burn of 3 seconds ends by reporting about 2 seconds and
                // the metres of the whole burn.
                Report(new UseNitroEvent());
                (counted, seconds) = (true, 0f);
            }

            seconds += CheckPeriod;
            distance += distanceIn(CheckPeriod);
            yield return Wait.Seconds(CheckPeriod);
        }

        Report(new UseNitroFewSecondEvent(Scalar.RoundToInt(seconds)));
        Report(new UseNitroFewMetersEvent(Scalar.RoundToInt(distance)));
        // Has to come before the resume delay starts, because that routine quits when it finds
        // nitro_running true.
        Burn(false);
        _control.RetriggerSound();
        StartRoutine(NitroResumeDelay());
    }

    protected override void OnCreated()
    {
        var car = Owner.Require<Car>();
        (_control, _sound) = (Owner.Require<CarControl>(), car.Sound);
        _flames = [.. car.PFX.Nitro().SelectMany(flame => flame.GetAllInChildren<ParticleSystem>())];
        ShowFlames(false);
        (nitro_amount, TotalNitroSpend) = (int.MaxValue, 0f);
    }

    private void Burn(bool on)
    {
        nitro_running = on;
        // Switching off leaves this true; NitroResumeDelay clears it later.
        nitro_running_long |= on;
        // CarControl.Cruise also sets the boost back to 1 when the button goes up, so the power
        // can drop before the next check here.
        _control.nitro_boost = on ? FirebaseParameters.NitroBoost : 1f;
        _sound.Nitro(on);
        ShowFlames(on);
    }

    private void ShowFlames(bool on)
    {
        foreach (var flame in _flames)
            flame.Emitting = on;
    }

    private void Report<T>(T missionEvent)
    {
        if (_control.is_player)
            PlayEvents.Happened(missionEvent);
    }

    private IEnumerable<Wait> NitroResumeDelay()
    {
        nitro_resume_allow = true;
        for (var start = GameTime.Time; GameTime.Time - start < nitro_resume_delay;)
        {
            yield return Wait.PhysicsStep;
            // A new burn has begun, so both flags stay true and its own end starts a fresh delay.
            if (nitro_running)
                yield break;
        }

        nitro_running_long = nitro_resume_allow = false;
    }
}
