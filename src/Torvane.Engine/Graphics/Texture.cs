using System;
using System.Numerics;
using System.Runtime.InteropServices;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics;

/// <summary>A picture in main memory. A host uploads it when it is first drawn, and again after each change.</summary>
public class Texture(string name, int width, int height)
{
    private Func<Vector2, Color>? _colorAt;

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Premultiplied RGBA, four bytes a pixel, top row first.</summary>
    public byte[] Pixels => field ??= FirstPixels();

    /// <summary>Whether the picture tiles; otherwise its edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Goes up with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A picture painted from the colour at each place, (0, 0) being its top left and (1, 1) its end. The painting
    /// waits until the pixels are first read.
    /// </summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt) =>
        new(name, width, height) { _colorAt = colorAt };

    public void MarkChanged() => Version++;

    private byte[] FirstPixels()
    {
        var bytes = new byte[Width * Height * 4];
        if (_colorAt is null)
            return bytes;

        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = _colorAt(new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height));
            pixels[i] = Vertex.Pack(color.Shade(color.A));
        }
        return bytes;
    }
}
