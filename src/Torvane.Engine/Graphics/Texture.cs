using System.Runtime.InteropServices;

namespace Torvane.Engine.Graphics;

/// <summary>A picture in main memory. A host uploads it when it is first drawn, and again after each change.</summary>
public class Texture(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Premultiplied RGBA, four bytes a pixel, top row first.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * 4];

    /// <summary>Whether the picture tiles; otherwise its edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Goes up with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>Paints a picture from the colour at each place, (0, 0) being its top left and (1, 1) its end.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(name, width, height);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            pixels[i] = Vertex.Pack(color.Shade(color.A));
        }
        return texture;
    }

    public void MarkChanged() => Version++;
}
