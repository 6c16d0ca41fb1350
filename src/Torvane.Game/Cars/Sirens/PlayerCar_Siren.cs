using System;
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Sirens;

/// <summary>Flashes a light bar, group by group, the faster the more power the engine gives.</summary>
public sealed class PlayerCar_Siren : Component
{
    private const float SlowestTempo = 0.25f;
    private const float SoundTempo = 2f; // above this the siren sounds
    private const float FaintGlow = 0.1f;

    private CarControl? _control;
    private SirenCall _call = null!;
    private float _timer;
    private int _group;
    private bool _isFlashing;

    public required IReadOnlyList<MeshRenderer> Lights { get; init; }

    /// <summary>The glow of each light.</summary>
    public required IReadOnlyList<SpriteRenderer> Glow { get; init; }

    /// <summary>Red off, red on, white on, white off.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    /// <summary>The two channels of the siren; only the first is ever started.</summary>
    public required IReadOnlyList<SoundSource> AS_sirene { get; init; }

    /// <summary>The dead bar that stands in for this one in a race.</summary>
    public required SceneObject freeObject_sirena { get; init; }

    /// <summary>How long each group waits for its turn, in seconds at tempo 1.</summary>
    public float[] GlowingTime { get; init; } = [1f, 0.5f, 1.5f];

    /// <summary>The group of each light.</summary>
    public int[] GlowingOcher { get; init; } = [0, 2, 0, 1, 1, 2, 2];

    /// <summary>The colour of each light: "r" for red and "w" for white.</summary>
    public string[] GlowingClr { get; init; } = ["r", "r", "r", "w", "w", "r", "r"];

    /// <summary>The tempo.</summary>
    public float SpeedMult { get; private set; } = SlowestTempo;

    protected override void OnCreated()
    {
        if (LevelManager.IsRace)
        {
            freeObject_sirena.SetParent(Owner.Parent);
            Owner.Destroy();
        }
        else
        {
            freeObject_sirena.Destroy();
        }

        _control = Owner.GetInParents<CarControl>();
        _call = new SirenCall(AS_sirene[0]);
        for (var light = 0; light < Lights.Count; light++)
            Darken(light);
    }

    protected override void OnFrame()
    {
        if (!RunState.PlayerAlive || !_control.Exists())
        {
            _call.Cut();
            StopFlashing();
            return;
        }

        SpeedMult = MathF.Max(MathF.Floor(_control.engine_power_current * 2.5f), SlowestTempo);
        var chasing = (_control.accelerate || _control.is_police) && _control.force_no_brakes;
        _call.Update(chasing && SpeedMult > SoundTempo);
        if (_control.is_police ? _control.force_no_brakes : _control.accelerate)
            Flash();
        else
            StopFlashing();
    }

    private void Flash()
    {
        _isFlashing = true;
        _timer += SpeedMult * GameTime.Delta;
        if (_timer <= GlowingTime[_group])
            return;

        for (var light = 0; light < Lights.Count; light++)
        {
            if (GlowingOcher[light] == _group)
                StartRoutine(FlashOnce(light));
        }

        (_group, _timer) = ((_group + 1) % GlowingTime.Length, 0f);
    }

    private void StopFlashing()
    {
        for (var light = 0; _isFlashing && light < Lights.Count; light++)
        {
            if (Glow[light].Enabled)
                StartRoutine(FadeOut(light));
        }

        _isFlashing = false;
    }

    private IEnumerable<Wait> FlashOnce(int light)
    {
        Glow[light].Enabled = true;
        for (var alpha = 0f; alpha < 1f && RunState.PlayerAlive; alpha += SpeedMult * 5f * GameTime.PhysicsStep)
            yield return Shine(light, alpha, lit: false);
        for (var held = 0f; held <= 0.5f && RunState.PlayerAlive; held += SpeedMult * GameTime.PhysicsStep)
            yield return Shine(light, 1f, lit: true);
        for (var alpha = 1f; alpha > FaintGlow && RunState.PlayerAlive; alpha -= SpeedMult * 8f * GameTime.PhysicsStep)
            yield return Shine(light, alpha, lit: true);

        Shine(light, FaintGlow, lit: false);
        Glow[light].Enabled &= RunState.PlayerAlive;
    }

    private IEnumerable<Wait> FadeOut(int light)
    {
        var alpha = Glow[light].Color.A * 1.25f;
        for (; alpha > FaintGlow && RunState.PlayerAlive; alpha -= 5f * GameTime.PhysicsStep)
            yield return Shine(light, alpha, lit: false);
        Darken(light);
    }

    private void Darken(int light)
    {
        Shine(light, 0f, lit: false);
        Glow[light].Enabled = false;
    }

    /// <returns>The wait until the light's next change.</returns>
    private Wait Shine(int light, float glow, bool lit)
    {
        Lights[light].Material = Materials[GlowingClr[light] == "r" ? lit ? 1 : 0 : lit ? 2 : 3];
        Glow[light].Color = Glow[light].Color.WithAlpha(Scalar.Clamp01(glow));
        return Wait.PhysicsStep;
    }
}
