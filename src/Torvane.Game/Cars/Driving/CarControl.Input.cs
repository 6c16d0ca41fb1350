using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// Hold to accelerate, tap twice for nitro.
public sealed partial class CarControl
{
    private const float MissionMetresPerUnit = 1000f / 3600f; // the rate that all mission distances are tuned to
    private const float CheatNitroBoost = 2f;
    private const float CheatDamage = 180f;

    private static readonly Vector3 CheatJump = new(0f, 2f, 1000f);

    // Each tap counts for its own double-tap delay. One routine ages them all, where a routine a tap would leave
    // garbage on every frame that a rival's AI asks for nitro.
    private readonly List<(double Remaining, int Frame)> _taps = [];
    private Routine? _tapAging;
    private Func<float, float>? _missionDistance;
    private int _tapCount;
    private float _overtakingDistance;

    /// <summary>False while the pause or the death menu is open.</summary>
    public bool car_input_allowed { get; set; } = true;

    public bool carNitroAllowed { get; set; } = true;
    public bool accelerate { get; private set; }

    /// <summary>Seconds within which a second press fires the nitro.</summary>
    public float double_tap_delay { get; init; } = 0.25f;

    public void SetAccelerate(bool value) => accelerate = value;

    /// <summary>Lets go of the throttle for one frame, so that the engine sound starts anew.</summary>
    public void RetriggerSound() => accelerate = false;

    /// <returns>False when the rest of the frame is to be skipped, as the game stands still.</returns>
    private bool ReadInput()
    {
        if (!car_input_allowed || !RunState.ControlAllowed)
        {
            accelerate = false;
            return true;
        }

        if (is_npc && AI_PreStartDrag)
            return true;

        var decision = is_npc ? AIThrottle() : AiThrottle.Release;
        var wanted = is_npc ? decision != AiThrottle.Release || CarSteer.keep_initial_lane : Controls.Tap.IsHeld;
        if (wanted && GameTime.Scale == 0f)
            return false;

        if (wanted && is_player)
            ReportOvertaking();
        accelerate = wanted;

        if (is_fake_multiplayer_opponent ? decision == AiThrottle.Nitro : Controls.Tap.WentDown || Controls.Tap.WentUp)
            CountTap();
        return true;
    }

    private void ReportOvertaking()
    {
        if (!accelerate)
            PlayEvents.Happened(new CrazyOvertakeEvent(0));

        _overtakingDistance += MissionDistance(GameTime.Delta);
        if (_overtakingDistance <= 1f)
            return;

        PlayEvents.Happened(new OvertakingDistanceEvent(Scalar.RoundToInt(_overtakingDistance)));
        _overtakingDistance = 0f;
    }

    private float MissionDistance(float seconds) => speed * MissionMetresPerUnit * seconds;

    private void CountTap()
    {
        if (++_tapCount > 1 && accelerate)
            DoubleTap();

        // Taps whose routine was stopped with the car's other routines are never forgotten, as before.
        if (_tapAging is not { IsRunning: true })
            _taps.Clear();
        _taps.Add((double_tap_delay, GameTime.FrameCount));
        if (_tapAging is not { IsRunning: true })
            _tapAging = StartRoutine(AgeTaps());
    }

    /// <summary>Forgets each tap once its delay of scaled time is over, as a wait of so many seconds would.</summary>
    private IEnumerable<Wait> AgeTaps()
    {
        while (_taps.Count > 0)
        {
            yield return Wait.Frame;
            for (var i = 0; i < _taps.Count; i++)
            {
                var (remaining, frame) = _taps[i];
                if (frame == GameTime.FrameCount) // a tap of this frame begins to age in the next
                    continue;
                _taps[i] = (remaining -= GameTime.Delta, frame);
                if (remaining > Routine.Slack)
                    continue;
                _taps.RemoveAt(i--);
                _tapCount = Math.Max(_tapCount - 1, 0);
            }
        }
    }

    private void DoubleTap()
    {
        var onDragStrip = CarSteer.keep_initial_lane && !is_monster_truck;
        if (!carNitroAllowed || !ModeProgress.IsNitroAllowed || onDragStrip || is_police)
            return;

        // A nitro that could not start would end at once: it is not started at all.
        var nitro = Owner.Require<Nitro>();
        if (nitro.CanStart)
            StartRoutine(nitro.ActivateNitro(_missionDistance ??= MissionDistance));
    }

    private void ReadCheats()
    {
        handBrake |= CarKeys.Brake.IsHeld;
        if (CarKeys.Slomo.WentDown)
            (slomo_enabled, fastmo_enabled) = (!slomo_enabled, false);
        if (CarKeys.Fastmo.WentDown)
            (slomo_enabled, fastmo_enabled) = (false, !fastmo_enabled);
        if (CarKeys.Boost.IsHeld)
            nitro_boost = CheatNitroBoost;
        if (CarKeys.Damage.WentDown)
            Owner.Require<CarDamage>().Damage(Vector3.Forward, CheatDamage);
        if (CarKeys.Jump.WentDown)
        {
            _body.Position += CheatJump;
            Owner.Require<ICheatOrometer>().Add((int)CheatJump.Z);
        }
    }
}
