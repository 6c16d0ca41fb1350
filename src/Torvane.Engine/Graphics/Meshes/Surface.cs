using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>What a face is made of. A plain <see cref="Color"/> converts to a matt surface.</summary>
/// <param name="Gloss">0..1: how much of the material's reflection and of the sun's glint it shows.</param>
/// <param name="Glow">0..1: how much it shines by itself, whatever the light.</param>
/// <param name="Coat">Which of a paint material's colours multiplies it.</param>
public readonly record struct Surface(Color Color, float Gloss = 0f, float Glow = 0f, Coat Coat = Coat.None)
{
    private const float PaintGloss = 0.45f;

    /// <summary>Bodywork in the material's first colour, under its pattern.</summary>
    public static Surface Paint { get; } = new(Color.White, PaintGloss, Coat: Coat.First);

    /// <summary>Bodywork in the material's second colour.</summary>
    public static Surface SecondPaint { get; } = new(Color.White, PaintGloss, Coat: Coat.Second);

    public static implicit operator Surface(Color color) => new(color);

    public static Surface Glowing(Color color) => new(color, Glow: 1f);

    /// <summary>The same surface, darker below 1 and lighter above.</summary>
    public Surface Shade(float factor) => this with { Color = Color.Shade(factor) };
}
