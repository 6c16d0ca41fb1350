using System.Buffers.Binary;
using SkiaSharp;

namespace Torvane.Testing;

/// <summary>A picture of the display, as the X tool for screen dumps writes it; pixels are read where asked.</summary>
public sealed class WindowDump
{
    private const int HeaderFields = 25;
    private const int ColourEntrySize = 12;

    private readonly byte[] _dump;
    private readonly int _start;
    private readonly int _bytesPerPixel;
    private readonly int _bytesPerLine;
    private readonly bool _littleEndian;

    public WindowDump(byte[] dump)
    {
        var header = new int[HeaderFields];
        for (var field = 0; field < HeaderFields; field++)
            header[field] = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        (_dump, Width, Height, _littleEndian) = (dump, header[4], header[5], header[7] == 0);
        (_bytesPerPixel, _bytesPerLine) = (header[11] / 8, header[12]);
        _start = header[0] + header[19] * ColourEntrySize;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green and blue at a pixel counted from the top left.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        var pixel = _dump.AsSpan(_start + y * _bytesPerLine + x * _bytesPerPixel, 3);
        return _littleEndian ? (pixel[2], pixel[1], pixel[0]) : (pixel[0], pixel[1], pixel[2]);
    }

    /// <summary>Writes a part of the picture as a PNG file.</summary>
    /// <param name="area">In pixels from the top left.</param>
    public void Save(string path, (int X, int Y, int Width, int Height) area)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var (r, g, b) = At(area.X + x, area.Y + y);
                bitmap.SetPixel(x, y, new SKColor(r, g, b));
            }
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
