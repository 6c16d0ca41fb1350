using System;
using System.Numerics;
using Raylib_cs;
using Torvane.Engine.Graphics;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>A picture on the graphics card that can be drawn into, and then drawn from.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly RenderTexture2D _target;

    public RenderTarget(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        _target = Raylib.LoadRenderTexture(Width, Height);
        Gl.SetSampling(Picture, repeats: false, mipmapped: false);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Picture => _target.Texture.Id;

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture into a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        var pixels = (byte*)Rlgl.ReadTexturePixels(Picture, Width, Height, Gl.Rgba);
        var row = Width * 4;
        for (var y = 0; y < Height; y++)
            new Span<byte>(pixels + (Height - 1 - y) * row, row).CopyTo(texture.Pixels.AsSpan(y * row));
        Raylib.MemFree(pixels);
        texture.MarkChanged();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
