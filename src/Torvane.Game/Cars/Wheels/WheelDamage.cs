using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Tuning;

namespace Torvane.Game.Cars.Wheels;

/// <summary>Bends, softens and at last tears off a wheel, in four stages.</summary>
public sealed class WheelDamage : Component
{
    private const int LastStage = 4;
    private const float BendPerStage = 0.02f;
    private const float CrookedSideStiffness = 1.5f;
    private const float CrookedForwardStiffness = 0.25f;
    private const float StumpRadius = 0.01f;
    private const float StumpLift = 0.5f;

    private RayWheel _wheel = null!;
    private Action _restore = null!;
    private float _radius;
    private float _bend;
    private bool _hasFlickered;

    public required WheelPosition Position { get; init; }

    /// <summary>The wheel as it is drawn, hidden once it has come off.</summary>
    public required SceneObject mesh { get; init; }

    /// <summary>The smoke of a brake that rubs.</summary>
    public required ParticleSystem pfx_brake { get; init; }

    /// <summary>The panel that shows the damage; only the player's wheels have one.</summary>
    public CarDamageRenderer? Panel { get; set; }

    public bool wheel_detachable { get; init; } = true;
    public float damage_threshold_multiplier { get; init; } = 1f;

    /// <summary>Each of these impacts that a hit exceeds adds a stage.</summary>
    public float[] damage_stages { get; init; } = [5f, 20f, 49f, 100f];

    /// <summary>The impact that tears off a wheel in the last stage.</summary>
    public float damage_death_threshold { get; init; } = 20f;

    /// <summary>The spring that is lost at the second stage, and at the third.</summary>
    public float[] damage_susp_stages { get; init; } = [7000f, 15_000f];

    /// <summary>The travel that is lost at the second stage, and at the third.</summary>
    public float[] damage_susp_dist_stages { get; init; } = [0.1f, 0.2f];

    public int damage_stage { get; private set; }
    public bool alive { get; private set; } = true;

    /// <param name="repairPoints">Stages to mend first, or <see cref="CarDamage.FullRepair"/>.</param>
    /// <returns>False exactly when this hit tore the wheel off.</returns>
    public bool Damage(float impact, int repairPoints = 0)
    {
        if (repairPoints == 0 && !alive)
            return true;

        var armor = Upgrades.Player!.wheels_armor_mul;
        var mended = repairPoints == CarDamage.FullRepair ? 0 : Math.Max(damage_stage - repairPoints, 0);
        var added = damage_stages.Count(threshold => impact > threshold * damage_threshold_multiplier * armor);
        damage_stage = Math.Min(mended + added, LastStage);

        _restore();
        ShowStage();
        alive = !(damage_stage == LastStage && wheel_detachable && impact > damage_death_threshold * armor);
        mesh.SetActive(alive);
        if (!alive)
        {
            Owner.LocalPosition += Vector3.Up * StumpLift;
            _wheel.Radius = StumpRadius;
        }

        Panel?.DamageWheel(Position, damage_stage + 1, repairPoints);
        return alive;
    }

    protected override void OnStart()
    {
        var wheel = _wheel = Owner.Require<RayWheel>();
        var sound = (wheel.Radius, wheel.Travel, wheel.Spring, wheel.SidewaysStiffness, wheel.ForwardStiffness);
        var place = Owner.LocalPosition;
        _radius = wheel.Radius;
        _restore = () =>
        {
            (wheel.Radius, wheel.Travel, wheel.Spring, wheel.SidewaysStiffness, wheel.ForwardStiffness) = sound;
            Owner.LocalPosition = place;
        };
        pfx_brake.Emitting = false;
    }

    protected override void OnFrame()
    {
        // A wheel that has been blown off its car is left as the blast left it.
        if (alive && mesh.ActiveInHierarchy)
            _wheel.Radius = _radius + MathF.Sin(0.5f * Owner.Position.Z) * 1.5f * _bend;
    }

    private void ShowStage()
    {
        _bend = MathF.Abs(Rng.Range(-BendPerStage, BendPerStage)) * Math.Min(damage_stage, 3);
        for (var loss = 0; loss < Math.Min(damage_stage - 1, damage_susp_stages.Length); loss++)
        {
            _wheel.Travel -= damage_susp_dist_stages[loss];
            _wheel.Spring -= damage_susp_stages[loss];
        }

        if (damage_stage < 3)
            return;

        (_wheel.SidewaysStiffness, _wheel.ForwardStiffness) = (CrookedSideStiffness, CrookedForwardStiffness);
        if (!_hasFlickered)
            StartRoutine(FlickerBrakeSmoke());
    }

    private IEnumerable<Wait> FlickerBrakeSmoke()
    {
        _hasFlickered = true;
        while (alive && damage_stage >= 3)
        {
            var stage = damage_stage;
            pfx_brake.Emitting = true;
            yield return Wait.Seconds(Rng.Range(0.1f, 0.27f) * stage);
            pfx_brake.Emitting = false;
            yield return Wait.Seconds(Rng.Range(0.4f, 1.5f) / stage);
        }
    }
}
