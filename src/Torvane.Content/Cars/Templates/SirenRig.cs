/*
 * Builds the siren of a car according to its model: a light bar driven by PlayerCar_Siren, a
 * police siren driven by Police_Sirena, or nothing. Both paths place an unlit bar and one glow for
 * each beacon, then hand these objects to the component that works them. The police glows are also
 * animated here, by an Animator whose clips write only the alpha of each glow.
 */
using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Cars.Models;
using Torvane.Content.Sounds;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Sirens;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Content.Cars.Templates;

/// <summary>The light bar of a car that has one, with its glows and its sounds.</summary>
internal static class SirenRig
{
    private const float GlowSize = 2.6f;
    private const float Dimmed = 0.45f;
    private const float FlashSeconds = 1.2f; // one round of the police beacons at the slowest tempo

    private static readonly Color Red = Color.Hex(0xFF2A2A);

    /// <summary>
    /// A model with any other kind of siren leaves the car untouched, so callers need not check
    /// first.
    /// </summary>
    public static void AddTo(SceneObject car, CarModel model)
    {
        if (model.Siren == SirenKind.LightBar)
            AddLightBar(car, model);
        else if (model.Siren == SirenKind.Police)
            AddPoliceSiren(car, model);
    }

    /// <summary>
    /// Lenses at 0.8 of their beacon's colour, with no glow, to show when the siren is off.
    /// </summary>
    private static SceneObject DeadBar(CarModel model) => new SceneObject("Light_Bar").WithChildren(
        model.Beacons.Select((place, index) => CarLooks.Beacon(place, CarParts.BeaconColor(model, index).Shade(0.8f))));

    private static SpriteRenderer AddGlow(SceneObject parent, CarModel model, int index) =>
        parent.AddChild("Glow", model.Beacons[index] + Vector3.Up * 0.1f).Add(new SpriteRenderer
        {
            Texture = StockTextures.Flare,
            Size = new Vector2(GlowSize),
            Color = CarParts.BeaconColor(model, index),
            Additive = true,
            FacesCamera = true,
        });

    /// <summary>
    /// Lights and Glow are both built in the order of model.Beacons, so the same index in each
    /// means the same beacon. The unlit bar hangs under the siren here and goes wherever the siren
    /// goes.
    /// </summary>
    private static void AddLightBar(SceneObject car, CarModel model)
    {
        var siren = car.AddChild("Siren");
        siren.Add(new PlayerCar_Siren
        {
            Lights = [.. model.Beacons.Select(at => siren.AddChild(CarLooks.Beacon(at, Red)).Require<MeshRenderer>())],
            Glow = [.. model.Beacons.Select((_, index) => AddGlow(siren, model, index))],
            Materials = [Lens(Red.Shade(Dimmed)), Lens(Red), Lens(Color.White), Lens(Color.White.Shade(Dimmed))],
            AS_sirene = [Channel(siren), Channel(siren)],
            freeObject_sirena = siren.AddChild(DeadBar(model)),
        });

        static Material Lens(Color color) => new() { Color = color };
        static SoundSource Channel(SceneObject on) => on.Add(new SoundSource { Clip = SirenSounds.Yelp, Loop = true });
    }

    private static void AddPoliceSiren(SceneObject car, CarModel model)
    {
        // The lenses belong to the car: a race removes the siren, and the bar must stay.
        car.AddChild(DeadBar(model));
        var siren = car.AddChild("Siren");
        // The glows start inactive and are handed over as sireneObject, while the Animator sits on
        // the siren itself, outside the group that is switched.
        var glows = siren.AddChild("Glows").SetActive(false);
        siren.AddChild("Light_Headlight", new Vector3(0f, 1f, model.Bounds.Max.Z)).Add(CarTemplate.Headlight());
        siren.With(
            Beacons([.. model.Beacons.Select((_, index) => AddGlow(glows, model, index))]),
            new Police_Sirena
            {
                sireneObject = [glows],
                audioSorce = [siren.Add<SoundSource>(), siren.Add<SoundSource>(), siren.Add<SoundSource>()],
                CopStart = SirenSounds.Start,
                CopFree = SirenSounds.Wail,
                CopEnd = SirenSounds.End,
                cullingMaskAndroid = Layers.Mask(GameLayers.Traffic, GameLayers.Wreck),
            });
    }

    /// <summary>The two halves of the bar flash twice each, in turn.</summary>
    private static Animator Beacons(SpriteRenderer[] glows)
    {
        // Each clip sweeps a number from 0 to 1 over its length and passes it to the setter. The
        // bool "Hide" moves between the two states, and Hidden writes zero alpha to all glows.
        var flash = new Clip("Flash", FlashSeconds) { Loops = true }.Number(round => Show(glows, round), 0f, 1f);
        var hidden = new Clip("Hidden", 0.01f).Number(_ => Array.ForEach(glows, glow => Dim(glow, 0f)), 0f, 1f);
        return new Animator(flash, hidden).When("Flash", "Hide", true, "Hidden").When("Hidden", "Hide", false, "Flash");
    }

    private static void Show(SpriteRenderer[] glows, float round)
    {
        // The sine makes two full turns in a round and its absolute value peaks four times, so a
        // flash lasts 1.2 / 4 = 0.3 seconds at the slowest tempo.
        var pulse = MathF.Abs(MathF.Sin(round * 2f * MathF.Tau));
        // A glow pulses when its half of the bar matches the half of the round; otherwise it stays
        // at 0.1. With four glows, round 0.125 gives glows 0 and 1 full alpha and leaves 2 and 3
        // at 0.1; round 0.625 does the reverse. With an odd number, the middle glow belongs to the
        // second half.
        for (var i = 0; i < glows.Length; i++)
            Dim(glows[i], i < glows.Length / 2 == round < 0.5f ? pulse : 0.1f);
    }

    private static void Dim(SpriteRenderer glow, float alpha) => glow.Color = glow.Color.WithAlpha(alpha);
}
