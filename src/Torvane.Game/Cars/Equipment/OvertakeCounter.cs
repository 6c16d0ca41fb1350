using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Equipment;

/// <summary>Pays gems for every overtake, and more for each one that follows the last in time.</summary>
public sealed class OvertakeCounter : Component
{
    private const int LongestStreak = 10;

    private float _window;
    private float _timeLeft;
    private Routine? _streak;

    /// <summary>Carries the reward of each overtake.</summary>
    public event Action<int>? CountChanged;

    /// <summary>The gems that overtakes have earned in this run.</summary>
    public static int TotalReward { get; set; }

    /// <summary>The place of the last overtake in its streak, which multiplies the reward.</summary>
    public int BonusMult { get; private set; } = 1;

    public bool startWaitBonus => _streak is { IsRunning: true };

    public void Add()
    {
        _timeLeft = _window;
        if (!startWaitBonus)
            _streak = StartRoutine(KeepStreak());
        else if (++BonusMult > LongestStreak)
            (BonusMult, _timeLeft) = (1, 0f);

        UISound.Instance.GetCoin(BonusMult);
        var reward = Scalar.RoundToInt(
            LevelManager.Level.OvertakeReward * BonusMult * BoosterEffects.Current.OvertakeBonus());
        TotalReward += reward;
        CountChanged?.Invoke(reward);
        PlayEvents.Happened(new CrazyOvertakeEvent(1));
        PlayEvents.Failed(new LazyRiderEvent());
    }

    /// <summary>Ends the streak.</summary>
    public void StopWaitToMultCoroutine()
    {
        _streak?.Stop();
        (_streak, BonusMult, _timeLeft) = (null, 1, 0f);
    }

    protected override void OnStart()
    {
        TotalReward = 0;
        _window = Owner.Require<Car>().GarageVisual.props.overtakeTimer;
        PlayEvents.CanReach(new LazyRiderEvent());
    }

    private IEnumerable<Wait> KeepStreak()
    {
        BonusMult = 1;
        while (_timeLeft > 0f)
        {
            _timeLeft -= GameTime.PhysicsStep;
            yield return Wait.PhysicsStep;
        }

        BonusMult = 1;
    }
}
