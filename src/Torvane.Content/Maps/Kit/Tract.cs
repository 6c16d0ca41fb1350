using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>A length of road being dressed, centred on z = 0. Each layer becomes one mesh.</summary>
internal sealed class Tract(int seed)
{
    public const float Length = 120f;
    public const float Half = Length / 2f;

    /// <summary>Cars keep within this distance of the centre line; barriers stand on it.</summary>
    public const float Verge = 10.5f;

    private readonly Random _random = new(seed);

    public static float[] Sides { get; } = [-1f, 1f];

    /// <summary>All that lies flat.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Barriers, poles and lamps: they cast shadows, and stay when a finish clears the land.</summary>
    public MeshBuilder Roadside { get; } = new();

    /// <summary>Things too small to be seen from afar.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Rocks, trees, houses and landmarks.</summary>
    public MeshBuilder Scenery { get; } = new();

    /// <summary>Scenery with windows.</summary>
    public MeshBuilder Towers { get; } = new();

    /// <summary>Light that is added to the picture: halos, and their streaks on a wet road.</summary>
    public MeshBuilder Glow { get; } = new();

    public List<Lettering> Letterings { get; } = [];

    public List<Rotor> Rotors { get; } = [];

    /// <summary>Whether a roof makes the chase camera duck.</summary>
    public bool IsRoofed { get; set; }

    /// <summary>Evenly spaced places along the tract, which carry on in step in the next one.</summary>
    public static IEnumerable<float> Every(float spacing) =>
        Enumerable.Range(0, (int)(Length / spacing)).Select(i => (i + 0.5f) * spacing - Half);

    /// <summary>Such places on both sides of the road; the sign of x tells the side.</summary>
    public static IEnumerable<Vector3> BothSides(float x, float spacing) =>
        Sides.SelectMany(side => Every(spacing).Select(z => new Vector3(side * x, 0f, z)));

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>A colour made a little lighter or darker, so that no two facets match.</summary>
    public Color Vary(Color color, float by = 0.05f) => color.Shade(Range(1f - by, 1f + by));

    /// <summary>Places strewn on alternate sides between two distances from the centre, more of them near it.</summary>
    public IEnumerable<Vector3> Scatter(int count, float near, float far) => Enumerable.Range(0, count).Select(i =>
        new Vector3(
            Sides[i % 2] * float.Lerp(near, far, MathF.Pow(_random.NextSingle(), 1.8f)),
            0f,
            (i + _random.NextSingle()) / count * Length - Half));

    /// <summary>Words that face the oncoming driver, fitted into a width and height.</summary>
    public void Write(string text, Vector3 centre, Vector2 room, Color color) =>
        Letterings.Add(new Lettering(text, centre, room, color));
}
