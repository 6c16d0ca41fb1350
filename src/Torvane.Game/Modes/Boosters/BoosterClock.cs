/*
 * Drives one timed booster as a routine of BoosterManager: Run waits, then goes on once per
 * physics step until the booster is finished or no longer the active one. Step adds to WorkCounter
 * and, once it passes WorkCounterMax, starts a new period and does the work for the type. GoOnIf
 * either announces a use or marks the booster finished, which ends Run.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Sound;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.Boosters;

/// <summary>Counts the periods of a timed booster and does its work at the end of each.</summary>
internal sealed class BoosterClock(BoosterInfo booster, Health health)
{
    private const float WarmUpSeconds = 1f;
    private const float RepairShare = 0.05f; // of the maximum health
    private const float LastChanceHealth = 0.5f;
    private const float LastChanceCost = 0.75f;
    private const float SpeedStep = 0.1f;

    /// <summary>Two boosters only count while the car needs them.</summary>
    private bool IsCounting => booster.BoosterType switch
    {
        BoosterType.Repairs => Game.player_alive && health.Value < 1f,
        BoosterType.LastChance => Game.player_alive && health.Value < LastChanceHealth,
        _ => true,
    };

    public IEnumerable<Wait> Run()
    {
        yield return Wait.RealSeconds(WarmUpSeconds);
        while (ActiveBooster == booster && !booster.IsFinished)
        {
            if (IsCounting)
                Step();
            yield return Wait.PhysicsStep;
        }
    }

    private void Step()
    {
        booster.WorkCounter += GameTime.PhysicsStep;
        AnnounceUpdate(booster);
        if (booster.WorkCounter <= booster.WorkCounterMax)
            return;

        // Must come before the switch: IsFinished asks for a counter of exactly 0 once GoOnIf has
        // set the style to Limited.
        booster.WorkCounter = 0f;
        switch (booster.BoosterType)
        {
            case BoosterType.Repairs:
                AnnounceUse();

                // A repair mends damage and never makes the car stronger than new.
                health.Heal(MathF.Min(RepairShare, 1f - health.Value));
                break;
            case BoosterType.SpeedBoost:
                // StartUP sets the counter to its full 5, so the first counted step already cuts 1
                // to 0.9, and the tenth cut, nine periods later, gives 0 and ends it. Rounding
                // keeps the test against SpeedStep true at 0.1.
                booster.WorkAccumulation = MathF.Round(booster.WorkAccumulation - SpeedStep, 2);
                GoOnIf(booster.WorkAccumulation >= SpeedStep);
                break;
            case BoosterType.LastChance:
                // The first counted step leaves 0.25, and from then on ShieldBooster takes hits;
                // the period after it ends at -0.5 and finishes the booster.
                booster.WorkAccumulation -= LastChanceCost;
                if (GoOnIf(booster.WorkAccumulation > 0f))
                    Vibration.SoftImpact();
                break;
            default:
                GoOnIf(false);
                // The grip and armour figures go by the active type and not by IsFinished, so the
                // booster must also be replaced for its effect to stop.
                SetBoosterToGame(BoosterType.Nothing);
                break;
        }
    }

    private bool GoOnIf(bool hasWorkLeft)
    {
        if (hasWorkLeft)
            AnnounceUse();
        else
        {
            booster.WorkType = BoosterInfo.WorkStyle.Limited;
            AnnounceUpdate(booster);
        }

        return hasWorkLeft;
    }
}
