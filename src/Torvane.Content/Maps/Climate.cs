using System;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Maps;

/// <summary>A map's time of day and weather.</summary>
internal sealed record Climate
{
    private static readonly Material Backdrop = new() { Shading = Shading.Backdrop };

    public required Func<Atmosphere> Atmosphere { get; init; }

    public required Lazy<Mesh> Skyline { get; init; }

    /// <summary>The sunlight's pitch and yaw, in degrees.</summary>
    public required Vector2 SunAngles { get; init; }

    public required Color Sunlight { get; init; }

    public required float ShadowStrength { get; init; }

    /// <summary>The material of towers: the colour of their panes, and how many are lit.</summary>
    public required Material Windows { get; init; }

    public required float BloomThreshold { get; init; }

    public required float BloomIntensity { get; init; }

    /// <summary>By day the chase camera looks steeply down; this brings the skyline back into its frame.</summary>
    public float LensRise { get; init; } = 0.11f;

    public SceneObject BuildSun() =>
        new SceneObject("Sun") { Rotation = Quaternion.Euler(SunAngles.X, SunAngles.Y, 0f) }
        .With(new Light { Color = Sunlight, ShadowStrength = ShadowStrength })
        .WithChildren(new SceneObject("Skyline").With(new MeshRenderer { Mesh = Skyline.Value, Material = Backdrop }));
}
