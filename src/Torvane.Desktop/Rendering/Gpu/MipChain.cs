using System;
using System.Buffers;
using System.Numerics;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>
/// A texture's pixels followed by its mipmaps, each level half the one before, down to a single pixel. They are
/// averaged here rather than by the driver: a software one first builds a shader of its own for that, which costs a
/// tenth of a second at the first texture of every launch.
/// </summary>
internal readonly struct MipChain : IDisposable
{
    private const int BytesPerPixel = 4;

    private MipChain(byte[] levels, int count) => (Levels, Count) = (levels, count);

    /// <summary>Every level, the largest first, in a buffer that is only lent.</summary>
    public byte[] Levels { get; }

    public int Count { get; }

    public static MipChain Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var count = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        var levels = ArrayPool<byte>.Shared.Rent(Size(width, height, count));
        pixels[..(width * height * BytesPerPixel)].CopyTo(levels);
        var at = 0;
        for (var level = 1; level < count; level++)
        {
            var (half, next) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var size = width * height * BytesPerPixel;
            Halve(levels.AsSpan(at, size), width, height, levels.AsSpan(at + size), half, next);
            (at, width, height) = (at + size, half, next);
        }

        return new MipChain(levels, count);
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(Levels);

    private static int Size(int width, int height, int count)
    {
        var size = 0;
        for (var level = 0; level < count; level++, width = Math.Max(width / 2, 1), height = Math.Max(height / 2, 1))
            size += width * height * BytesPerPixel;
        return size;
    }

    // Each pixel is the rounded mean of the two by two below it; an odd last row or column is left out, as the
    // driver does, and a side of one pixel is read twice.
    private static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int half, int next)
    {
        var (right, down) = (width > 1 ? BytesPerPixel : 0, height > 1 ? width * BytesPerPixel : 0);
        for (var y = 0; y < next; y++)
        {
            var row = from[(2 * y * width * BytesPerPixel)..];
            var target = to.Slice(y * half * BytesPerPixel, half * BytesPerPixel);
            for (var i = 0; i < target.Length; i++)
            {
                var at = i / BytesPerPixel * 2 * BytesPerPixel + i % BytesPerPixel;
                target[i] = (byte)((row[at] + row[at + right] + row[at + down] + row[at + down + right] + 2) >> 2);
            }
        }
    }
}
