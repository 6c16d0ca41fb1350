/*
 * Runs the smoke and the pops of one car's exhaust from a routine that CarControl starts in
 * OnStart. Run looks at the throttle about every 0.12 seconds, switches the smoke and calls
 * GatherOrPop, which stores up pops during a pull and starts Burst on release. Burst runs beside
 * Run and shares _ready, _gathered and _popping with it, so a new pull cuts the burst short.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

/// <summary>Smokes while a car accelerates, and pops when the throttle is let go after a long pull.</summary>
internal sealed class Exhaust(CarControl control, SceneObject pipe, CarSound sound)
{
    private const float UpdatePeriod = 0.12f; // seconds
    private const float PopsPerSecond = 1.55f; // gathered while accelerating
    private const float MostPops = 9f;
    private const float PopsAfterBurst = -1f; // so that a short blip of the throttle earns none

    private readonly ParticleSystem? _pop = pipe.FindChild("popping")?.Get<ParticleSystem>();
    private float _gathered;
    private bool _ready;
    private bool _popping;

    public IEnumerable<Wait> Run()
    {
        var smoke = pipe.Require<ParticleSystem>();
        var extras = FindExtras();
        while (true)
        {
            smoke.Emitting = RunState.PlayerAlive && control.accelerate;
            foreach (var extra in extras)
            {
                if (smoke.Emitting)
                    extra.Play();
                else
                    extra.Stop();
            }

            if (RunState.PlayerAlive && _pop is not null)
                GatherOrPop(_pop);
            yield return Wait.Seconds(UpdatePeriod);
        }
    }

    private ParticleSystem[] FindExtras()
    {
        var car = pipe.Parent!;
        SceneObject?[] places = [car.FindChild("Dim1"), car.FindChild("Dim2"), pipe.FindChild("exhaust2")];
        // Places that are missing or hold no particle system drop out here, so a car may lack
        // them.
        return [.. places.Select(place => place?.Get<ParticleSystem>()).OfType<ParticleSystem>()];
    }

    private void GatherOrPop(ParticleSystem pop)
    {
        if (control.accelerate)
        {
            _ready = true;
            // A round adds 0.186, so filling the store from 0 takes 49 rounds, about 6 seconds.
            // After a burst it starts at -1 and needs 9 rounds, about 1 second, to round up to one
            // pop.
            _gathered = MathF.Min(_gathered + UpdatePeriod * PopsPerSecond, MostPops);
        }
        else if (_ready && !_popping)
        {
            control.StartRoutine(Burst(pop));
        }
    }

    private IEnumerable<Wait> Burst(ParticleSystem pop)
    {
        (_ready, _popping) = (false, true);
        for (var left = Scalar.RoundToInt(_gathered); left > 0 && !_ready; left--)
        {
            pop.Rewind();
            pop.Play();
            sound.ExhaustPop(Rng.Range(1.5f, 2f), Rng.Range(0.7f, 1f));
            // Pauses lengthen as fewer pops are left: with 9 gathered, 0.012 to 0.024 seconds
            // after the first and 0.056 to 0.111 after the last.
            yield return Wait.Seconds(Rng.Range(0.5f, 1f) / _gathered / MathF.Pow(left, 0.7f));
        }

        (_popping, _gathered) = (false, PopsAfterBurst);
    }
}
