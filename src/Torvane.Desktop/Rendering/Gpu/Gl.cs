using System;
using Raylib_cs;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>The bits of graphics state that the passes switch, named for their purpose.</summary>
/// <remarks>A change of blending makes Raylib drop the shader in use, so it has to come first.</remarks>
internal static class Gl
{
    public const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;

    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Everything that has been drawn since this was last reset.</summary>
    public static DrawCount Drawn { get; set; }

    public static void DrawTriangles(int firstVertex, int vertexCount)
    {
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
        Count(vertexCount);
    }

    public static unsafe void DrawIndexedTriangles(int indexCount)
    {
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
        Count(indexCount);
    }

    /// <summary>Clears the depth of the bound target, and its colour if asked, to transparent black.</summary>
    public static void Clear(bool color)
    {
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ColorMask(color, color, color, color);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void Depth(bool test, bool write)
    {
        Switch(test, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(write, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
    }

    /// <summary>Our faces run clockwise, which GL calls their back; a mirror turns that round.</summary>
    public static void ShowFronts(bool mirrored)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
    }

    public static void ShowBothSides() => Rlgl.DisableBackfaceCulling();

    public static void Replace() => Rlgl.DisableColorBlend();

    public static void BlendPremultiplied()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>
    /// Blends by the alpha already in the picture and clears that, so each pixel is blended only once.
    /// </summary>
    public static void BlendOnceByMask()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.DST_ALPHA, Rlgl.ONE_MINUS_DST_ALPHA, Rlgl.ZERO, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    public static void SetSampling(uint texture, bool repeats, bool mipmapped)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        var shrinking = mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinking);
    }

    /// <summary>Puts back the state that Raylib's own drawing expects.</summary>
    public static void Restore()
    {
        Depth(test: false, write: true);
        ShowFronts(mirrored: true);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static void Count(int corners) => Drawn = new DrawCount(Drawn.Triangles + corners / 3, Drawn.DrawCalls + 1);

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
