/*
 * Runs the engine's sound as a small state machine on one source: none, idling, accelerating
 * through the gears, or slowing down. PowerOn and PowerOff enter and leave it, while Idle and
 * Accelerate take the current speed and switch state only when needed, so they can be called
 * repeatedly. OnFrame moves on when a clip has run out: from slowing down to idling, and from one
 * gear to the next. It also turns the nitro's opening sound into its loop.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Tuning;

namespace Torvane.Game.Cars.Equipment;

// The engine: an idle loop, one clip for each gear, and a clip for slowing down. A gear ends with its clip.
public sealed partial class CarSound
{
    private const float IdleVolume = 0.4f;
    private const float SlowestRevving = 10f; // units per second
    private const float PitchPerBoost = 0.15f;
    private const int TakesPerGear = 3;

    private int _take;
    private float _previousSpeed;

    public enum EngineState
    {
        None = 0,
        Idle = 1,
        Accelerating = 2,
        Deaccelerating = 3,
    }

    // In units per second.
    public required float IDLE_SPEED { get; init; }
    public required float GEAR_0_SPEED { get; init; }
    public required float GEAR_1_SPEED { get; init; }
    public required float GEAR_2_SPEED { get; init; }
    public required float GEAR_3_SPEED { get; init; }
    public required float DEACCEL_SCREECH_SPEED { get; init; }

    public EngineState State { get; private set; }
    public int gear { get; private set; }

    /// <summary>
    /// Each full 1 of extra boost adds 0.15: with factors of 1 for upgrade and mass, a nitro_boost
    /// of 2 gives a pitch of 1.15.
    /// </summary>
    public float GetEnginePitch() => (_upgrades?.engine_sound_pitch ?? 1f) * pitch_from_mass
        + PitchPerBoost * (BoosterEffects.Current.FastAcceleration - 1f)
        + PitchPerBoost * ((car_control_S?.nitro_boost ?? 1f) - 1f);

    public void PowerState(bool on)
    {
        if (car_control_S is null)
            return;

        if (on)
            PowerOn();
        else
            PowerOff();
    }

    public void PowerOn()
    {
        if (!IsOn)
            return;

        // Resets the state to None first; if it were still Idle, the call to Idle below would
        // return without starting the loop.
        PowerOff();
        if (IsPlayers)
            ExteriorSource.Play();
        Idle(0f);
    }

    public void PowerOff()
    {
        EngineSource.Stop();
        IdleSource.Stop();
        SlowDownSource.Stop();
        ShiftSource.Stop();
        State = EngineState.None;
        Gravel(false);
        Nitro(false);
    }

    public void Idle(float speed)
    {
        // Kept even when nothing changes, because HeadOn later passes it back to Idle.
        _previousSpeed = speed;
        if (State == EngineState.Idle)
            return;

        gear = 0;
        if (speed < IDLE_SPEED)
        {
            Play(EngineSource, Clips.idle[0], IdleVolume, 1f, loop: true);
            State = EngineState.Idle;
        }
        else if (State != EngineState.Deaccelerating)
        {
            if (speed > DEACCEL_SCREECH_SPEED)
                PlayOnce(OtherSource, Clips.deaccelTires, 0.37f);

            // The faster the car, the earlier the clip starts, so a longer slowing down is heard:
            // 50 above GEAR_0_SPEED starts 1 second in, and 75 or more starts at the beginning.
            var from = MathF.Max(3f - (speed - GEAR_0_SPEED) / 25f, 0f);
            Play(EngineSource, Clips.deaccel[0], 0.65f, GetEnginePitch(), from);
            State = EngineState.Deaccelerating;
        }
    }

    public void Accelerate(float speed)
    {
        _previousSpeed = speed;
        // Ignores calls while a gear is already playing, which would restart its clip, and while
        // the engine is off.
        if (State is not (EngineState.Idle or EngineState.Deaccelerating))
            return;

        _take = Rng.Range(0, TakesPerGear);
        (gear, var from) = speed < GEAR_0_SPEED ? (0, 0f)
            : speed < GEAR_1_SPEED ? (1, (speed - GEAR_0_SPEED) / 24f)
            : (2, (speed - GEAR_1_SPEED) / 48f);
        // The offset matches the speed within the gear: 12 above GEAR_0_SPEED starts gear 1 half a
        // second in.
        PlayGear(from);
    }

    protected override void OnFrame()
    {
        if (_upgrades is null || !IsOn)
            return;

        // A speed just under IDLE_SPEED forces the idle branch, whatever the car's real speed.
        if (State == EngineState.Deaccelerating && !EngineSource.IsPlaying)
            Idle(IDLE_SPEED - 1f);
        else if (State == EngineState.Accelerating && !EngineSource.IsPlaying)
            ShiftUp();

        if (_nitroing && !NitroSource.IsPlaying)
        {
            (NitroSource.Clip, NitroSource.Loop) = (Clips.nitroLoop, true);
            NitroSource.Play();
        }
    }

    private void ShiftUp()
    {
        if (gear < Clips.Gears.Count - 1)
            (gear, _take) = (gear + 1, Rng.Range(0, TakesPerGear));
        // In top gear this plays the same take again from its start.
        PlayGear(0f);
    }

    private void PlayGear(float from)
    {
        // A car that hardly moves gets no gear sound, and the state is left as it was, so
        // Accelerate can try again from idling or slowing down.
        if (_body.Speed < SlowestRevving)
        {
            EngineSource.Stop();
            return;
        }

        Play(EngineSource, Clips.Gears[gear][_take], 1f, GetEnginePitch(), from);
        State = EngineState.Accelerating;
    }
}
