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

    public void MarkChanged() => Version++;
}
