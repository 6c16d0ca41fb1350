/*
 * Hangs particle systems on cars and hands them to the game code in the holders it reads them
 * from. AddTo equips a driven car and Sparks a traffic car; both share the Impacts templates and
 * build their scrape with AddScrape. Add makes a system that is silent until told to emit, and
 * Turned points an effect along the car's tail or up into the air. Positions come from the
 * CarModel, in the car's own space.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Damage;

namespace Torvane.Content.Cars.Templates;

/// <summary>Puts the smoke, flames and sparks on a car.</summary>
public static class CarEffects
{
    private static readonly Quaternion Backwards = Quaternion.Euler(0f, 180f, 0f);
    private static readonly Quaternion Upwards = Quaternion.Euler(-90f, 0f, 0f);
    private static readonly Color[] EngineSmoke = [Color.Hex(0xE8E8F0), Color.Hex(0x85858F), Color.Hex(0x26242C)];
    private static readonly Color[] Fumes = [Color.Hex(0xFFFFFF, 0.5f), Color.Hex(0x90909A, 0.8f), Color.Hex(0x202028)];

    /// <summary>
    /// The two layers come from Add and so start silent; the system on the root is made directly
    /// and keeps its default.
    /// </summary>
    private static readonly Template Flame = new("Nitro", () =>
    {
        var flame = new SceneObject("Nitro")
            .With(new ParticleSystem { Style = FireStyles.NitroFlame, RoomForAll = true });
        Add(flame, "Core", FireStyles.NitroCore, lasting: true);
        Add(flame, "Wind", FireStyles.Wind, new Vector3(0f, 2f, -22f), lasting: true);
        return flame;
    });

    /// <summary>For a small, a medium and a big hit.</summary>
    private static readonly Template[] Impacts = [Impact("Small", 0.5f), Impact("Medium", 1f), Impact("Big", 1.8f)];

    /// <summary>
    /// The model needs at least one exhaust, as AddExhaust reads the first without a check. Impacts
    /// runs from small to big, which is why its last entry serves as CollideBig. Each pipe gets its
    /// own nitro mount: two pipes give two mounts and set the double nitro flag.
    /// </summary>
    public static PFXHolder AddTo(SceneObject car, CarModel model) => new()
    {
        Exhaust = AddExhaust(car, model),
        Bonnet = Turned(Add(car, "pfx_Bonnet", FireStyles.BonnetSmoke, model.Bonnet, lasting: true), Upwards),
        Explosion = AddExplosion(car, model),
        ScratchLoop = AddScrape(car, lasting: true),
        CollideBig = Impacts[^1],
        PfxCollision = Impacts,
        pfx_exhaust_stages = EngineSmoke,
        pfx_bonnet_stages = Fumes,
        NitroPrefab = Flame,
        isTrukForDoubleNitro = model.Exhausts.Length > 1,
        NitroMounts = [.. model.Exhausts.Select(pipe => Turned(car.AddChild("Nitro_Mount", pipe), Backwards))],
    };

    /// <summary>The sparks of a traffic car's collisions.</summary>
    public static CarCollision Sparks(SceneObject car) =>
        new() { ScratchLoop = AddScrape(car, lasting: false), PfxCollision = Impacts };

    /// <summary>Adds a system that runs all the time, and emits only once it is told to.</summary>
    /// <param name="lasting">
    /// Whether it lives as long as a car that the player or a rival drives: it then has room for all its particles
    /// from the start.
    /// </param>
    internal static ParticleSystem Add(
        SceneObject parent, string name, ParticleStyle style, Vector3 place = default, bool lasting = false) =>
        parent.AddChild(name, place).Add(new ParticleSystem { Style = style, Emitting = false, RoomForAll = lasting });

    /// <summary>
    /// Add returns the particle system, but it is the object carrying it that has to be turned and
    /// handed on.
    /// </summary>
    private static SceneObject Turned(Component effect, Quaternion rotation) => Turned(effect.Owner, rotation);

    private static SceneObject Turned(SceneObject effect, Quaternion rotation)
    {
        effect.LocalRotation = rotation;
        return effect;
    }

    private static SceneObject AddExhaust(SceneObject car, CarModel model)
    {
        var exhaust = Turned(Add(car, "pfx_Exhaust", FireStyles.Fumes, model.Exhausts[0], lasting: true), Backwards);
        exhaust.AddChild("popping")
            .Add(new ParticleSystem { Style = FireStyles.Pop, PlayOnEnable = false, RoomForAll = true });
        if (model.Exhausts.Length > 1)
        {
            // The pipe is given in the car's space, but the child hangs on an exhaust already
            // turned by 180 degrees, so the point must be converted. With pipes at x 0.5 and -0.5,
            // the second is 1 to the left in the car and lands at local x 1. This counts on the
            // car standing unturned at the origin while it is built.
            exhaust.AddChild("exhaust2", exhaust.InverseTransformPoint(model.Exhausts[^1]))
                .Add(new ParticleSystem
                {
                    Style = FireStyles.Fumes,
                    StartColor = Fumes[0],
                    PlayOnEnable = false,
                    RoomForAll = true,
                });
        }

        return exhaust;
    }

    private static SceneObject AddExplosion(SceneObject car, CarModel model)
    {
        // Built switched off, with its four systems left to play on their own, so that activating
        // this one object sets off the whole explosion.
        var explosion = Turned(car.AddChild("pfx_Explosion", model.Bonnet), Upwards).SetActive(false);
        explosion.Add(new ParticleSystem { Style = FireStyles.Fireball });
        foreach (var style in new[] { FireStyles.Blaze, FireStyles.Pall, FireStyles.Embers })
            explosion.AddChild("Layer").Add(new ParticleSystem { Style = style });
        return explosion;
    }

    /// <summary>
    /// The parent has no system of its own. Moving it carries both layers along, while emission is
    /// switched on each layer.
    /// </summary>
    private static SceneObject AddScrape(SceneObject car, bool lasting)
    {
        var scrape = car.AddChild("pfx_Scratch");
        Add(scrape, "Sparks", RoadStyles.Scrape, lasting: lasting);
        Add(scrape, "Glow", RoadStyles.ScrapeGlow, lasting: lasting);
        return scrape;
    }

    private static Template Impact(string size, float strength) => new($"pfx_Collision_{size}", () =>
    {
        var impact = new SceneObject(size).With(Burst(RoadStyles.Chips, strength));
        impact.AddChild("Sparks").Add(Burst(RoadStyles.Sparks, strength));
        impact.AddChild("Flash").Add(new ParticleSystem { Style = RoadStyles.Flash with { Size = 4.5f * strength } });
        return impact;
    });

    /// <summary>
    /// The style is copied before its count is scaled, so the shared one in RoadStyles stays as it
    /// was. The cast drops the fraction: a burst of 7 at strength 0.5 gives 3, and a burst of 1
    /// gives none.
    /// </summary>
    private static ParticleSystem Burst(ParticleStyle style, float strength) =>
        new() { Style = style with { Burst = (int)(style.Burst * strength) } };
}
