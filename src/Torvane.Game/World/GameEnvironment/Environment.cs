// A file that also opens System meets two classes of this name; such files name this one in full.
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.GameEnvironment;

/// <summary>The light of a scene, on its sun: fixed, or a slow passage from day to night led by a clip.</summary>
public sealed class Environment : Component
{
    private const string CycleClip = "Sky2";
    private const float CycleSpeed = 0.005f;
    private const float RefreshPeriod = 1f; // seconds
    private const float Nightfall = 0.8f;
    private const float FullShadow = 0.7f;
    private const float FaintestShadow = 0.1f;
    private const float BlendStep = 0.025f;

    public static bool night { get; private set; }

    public bool night_initial { get; init; }

    public bool animated { get; init; }

    /// <summary>The sky at the start and at the end of the passage.</summary>
    public IReadOnlyList<Sky> sky_materials { get; init; } = [];

    // The clip writes these.
    public float sky_lerp { get; set; }
    public Color fog_color { get; set; }
    public float fog_start { get; set; }
    public Color sky_color { get; set; }
    public Color equator_color { get; set; }
    public Color ground_color { get; set; }

    /// <summary>Lets the sun set over forty seconds, in a scene that has no clip for it.</summary>
    public IEnumerable<Wait> EnvBlend()
    {
        for (var blend = BlendStep; blend < 1f + BlendStep / 2f; blend += BlendStep)
        {
            Owner.Rotation = Quaternion.LerpClamped(Owner.Rotation, new Quaternion(0f, 0.99f, 0f, 0f), blend);
            Owner.Require<Light>().Intensity = 2f - 2f * MathF.Min(MathF.Sqrt(Owner.EulerAngles.X / 90f), 1f);
            yield return Wait.Seconds(RefreshPeriod);
        }
    }

    protected override void OnStart()
    {
        if (!animated)
        {
            night = night_initial;
            return;
        }

        Owner.Require<ClipPlayer>()[CycleClip].Speed = CycleSpeed;
        StartRoutine(EnvAnimate());
        StartRoutine(AutoShadow(Owner.Require<Light>()));
    }

    private IEnumerable<Wait> EnvAnimate()
    {
        while (true)
        {
            var air = Atmosphere.Current;
            (air.FogColor, air.FogStart) = (fog_color, fog_start);
            (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (sky_color, equator_color, ground_color);
            air.Sky = Sky.Lerp(sky_materials[0], sky_materials[1], sky_lerp);
            night = sky_lerp > Nightfall;
            yield return Wait.Seconds(RefreshPeriod);
        }
    }

    /// <summary>Shadows fade in as the sun climbs from 10 to 15 degrees.</summary>
    private IEnumerable<Wait> AutoShadow(Light sun)
    {
        while (true)
        {
            sun.ShadowStrength = Scalar.InverseLerp(10f, 15f, Owner.EulerAngles.X) * FullShadow;
            sun.CastsShadows = sun.ShadowStrength >= FaintestShadow;
            yield return Wait.Frame;
        }
    }
}
