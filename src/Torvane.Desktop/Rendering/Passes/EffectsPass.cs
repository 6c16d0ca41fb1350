using System;
using System.Numerics;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>Turns a drawn scene into a finished picture, with the effects that are enabled on its camera.</summary>
internal sealed class EffectsPass(GpuStore store) : IDisposable
{
    private const int GlowShrink = 6;

    private readonly ShaderProgram _bright = new("Screen.vert", "Bright.frag");
    private readonly ShaderProgram _blur = new("Screen.vert", "Blur.frag");
    private readonly ShaderProgram _shrink = new("Screen.vert", "Shrink.frag");
    private readonly GpuCache<(bool Bloom, bool Graded), ShaderProgram> _finishes = new(key =>
        new ShaderProgram(
            "Screen.vert", "Finish.frag", key.Bloom ? "BLOOM" : "NO_BLOOM", key.Graded ? "GRADED" : "UNGRADED"));

    private readonly CurveTable _curves = new();

    /// <summary>Does all but the last draw: the caller binds where the picture goes, and fills the viewport.</summary>
    public void Prepare(RenderTarget scene, Camera camera)
    {
        var (bloom, grading, lens) = (On<Bloom>(camera), On<ColorCorrectionCurves>(camera), On<VignetteEffect>(camera));
        BeginFlatDrawing();
        var glow = bloom is null ? 0 : Glow(scene, bloom).Picture;
        var curves = grading is { HasCurves: true } ? store[_curves.For(grading)] : 0;

        var shader = _finishes[(glow != 0, curves != 0)].Use();
        shader.SetTexture("picture", 0, scene.Picture);
        shader.SetTexture("glow", 1, glow);
        shader.SetTexture("curves", 2, curves);
        shader.Set("texel", scene.Texel);
        shader.Set("glowStrength", bloom?.Intensity ?? 0f);
        shader.Set("saturation", grading?.Saturation ?? 1f);
        shader.Set(
            "lens", lens is null ? Vector3.Zero : new Vector3(lens.Intensity, lens.Blur, lens.ChromaticAberration));
    }

    /// <summary>Averages a picture into a target of half its size.</summary>
    public void Shrink(RenderTarget from, RenderTarget to, bool opaque)
    {
        BeginFlatDrawing();
        _shrink.Use().Set("leastAlpha", opaque ? 1f : 0f);
        Filter(_shrink, from, to);
    }

    public void Dispose()
    {
        _bright.Dispose();
        _blur.Dispose();
        _shrink.Dispose();
        _finishes.Dispose();
    }

    private static T? On<T>(Camera camera) where T : Component =>
        camera.Owner.Get<T>() is { Enabled: true } effect ? effect : null;

    private static void BeginFlatDrawing()
    {
        Gl.Depth(test: false, write: false);
        Gl.ShowBothSides();
        Gl.Replace();
    }

    private RenderTarget Glow(RenderTarget scene, Bloom bloom)
    {
        var bright = store.Target(scene.Width / GlowShrink, scene.Height / GlowShrink, copy: 2);
        var glow = store.Target(bright.Width, bright.Height, copy: 3);
        _bright.Use().Set("texel", bright.Texel / 4f);
        _bright.Set("threshold", bloom.Threshold);
        Filter(_bright, scene, bright);

        // One pass, not one for each axis: each pass is a round of waiting before the next one may read it.
        _blur.Use().Set("texel", bright.Texel);
        Filter(_blur, bright, glow);
        return glow;
    }

    private void Filter(ShaderProgram shader, RenderTarget from, RenderTarget to)
    {
        to.Bind();
        shader.SetTexture("picture", 0, from.Picture);
        store.FillViewport();
    }
}
