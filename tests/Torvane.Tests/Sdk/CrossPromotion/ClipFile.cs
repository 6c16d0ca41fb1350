namespace Torvane.Tests;

/// <summary>Short animated clips made on the spot, in the GIF format, for the cross-promotion's player.</summary>
internal static class ClipFile
{
    private const int ClearCode = 8; // after the eight colours
    private const int EndCode = 9;
    private const int CodeBits = 4;
    private const int Sky = 2, Amber = 0, Navy = 1, Red = 3, DeepSky = 4, Cloud = 5, CloudShade = 6, Night = 7;

    private static readonly byte[] Palette =
    [
        0xFF, 0xDD, 0x55, 0x24, 0x2A, 0x52, 0x5C, 0xDC, 0xFF, 0xFF, 0x4D, 0x5E,
        0x3B, 0x6E, 0xE0, 0xF4, 0xF1, 0xEA, 0xB8, 0xCF, 0xEE, 0x14, 0x18, 0x33,
    ];

    /// <summary>A clip of frames of one colour each (0 to 3 of four), a tenth of a second apiece.</summary>
    public static byte[] Gif(int width, int height, params int[] frameColors) =>
        Encode(width, height, frameColors.Select(color => (Func<int, int, int>)((_, _) => color)));

    /// <summary>A clip in the way of a trailer: a car that drives under clouds drifting across the sky.</summary>
    public static byte[] Clouds(int width, int height, int frames) =>
        Encode(width, height, Enumerable.Range(0, frames).Select(frame =>
            (Func<int, int, int>)((x, y) => CloudsPixel(x / (float)width, y / (float)height, frame / (float)frames))));

    private static int CloudsPixel(float x, float y, float time)
    {
        var horizon = 0.62f;
        if (y > horizon)
            return RoadPixel(x, (y - horizon) / (1f - horizon));
        if (Near(x, y, 0.72f, 0.5f, 0.09f, 0.16f))
            return Amber;
        foreach (var (cx, cy, size) in (ReadOnlySpan<(float, float, float)>)[(0.2f, 0.22f, 1f), (0.65f, 0.3f, 0.8f)])
        {
            var drift = (cx + time * 0.25f) % 1.2f - 0.1f;
            if (Near(x, y, drift, cy, 0.14f * size, 0.08f * size))
                return y > cy + 0.02f ? CloudShade : Cloud;
        }

        return y < 0.28f ? DeepSky : Sky;
    }

    private static int RoadPixel(float x, float depth)
    {
        var half = 0.06f + 0.5f * depth;
        var fromMiddle = MathF.Abs(x - 0.5f);
        if (CarPixel(x, depth) is { } car)
            return car;
        if (fromMiddle > half)
            return Night;
        return fromMiddle < 0.01f + 0.01f * depth && (int)(depth * 12f) % 2 == 0 ? Amber : Navy;
    }

    // The car from behind: a red body under its rear window, with lamps at its corners and wheels below.
    private static int? CarPixel(float x, float depth)
    {
        var fromMiddle = MathF.Abs(x - 0.5f);
        if (depth is > 0.8f and < 0.9f && fromMiddle is > 0.06f and < 0.1f)
            return Night;
        if (depth is < 0.45f or > 0.8f || fromMiddle > 0.1f)
            return null;
        if (depth < 0.6f && fromMiddle < 0.065f)
            return DeepSky;
        return depth is > 0.64f and < 0.71f && fromMiddle > 0.06f ? Amber : Red;
    }

    private static bool Near(float x, float y, float cx, float cy, float rx, float ry) =>
        MathF.Pow((x - cx) / rx, 2f) + MathF.Pow((y - cy) / ry, 2f) < 1f;

    private static byte[] Encode(int width, int height, IEnumerable<Func<int, int, int>> frames)
    {
        var file = new List<byte>();
        file.AddRange("GIF89a"u8.ToArray());
        AddShort(file, width);
        AddShort(file, height);
        file.AddRange([0xF2, 0, 0]); // a palette of eight colours follows
        file.AddRange(Palette);
        file.AddRange([0x21, 0xFF, 0x0B, .. "NETSCAPE2.0"u8.ToArray(), 0x03, 0x01, 0x00, 0x00, 0x00]);
        foreach (var colorAt in frames)
        {
            file.AddRange([0x21, 0xF9, 0x04, 0x00, 10, 0, 0, 0]);
            file.Add(0x2C);
            AddShort(file, 0);
            AddShort(file, 0);
            AddShort(file, width);
            AddShort(file, height);
            file.Add(0);
            file.Add(3); // the smallest code size for eight colours
            var data = Compress(Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width)));
            for (var start = 0; start < data.Count; start += 255)
            {
                var block = data.Skip(start).Take(255).ToArray();
                file.Add((byte)block.Length);
                file.AddRange(block);
            }

            file.Add(0);
        }

        file.Add(0x3B);
        return [.. file];
    }

    // A clear code before every two pixels keeps every code four bits wide.
    private static List<byte> Compress(IEnumerable<int> pixels)
    {
        var codes = new List<int>();
        var count = 0;
        foreach (var pixel in pixels)
        {
            if (count++ % 2 == 0)
                codes.Add(ClearCode);
            codes.Add(pixel);
        }

        codes.Add(EndCode);
        var bytes = new List<byte>();
        var (buffer, bits) = (0, 0);
        foreach (var code in codes)
        {
            buffer |= code << bits;
            bits += CodeBits;
            while (bits >= 8)
            {
                bytes.Add((byte)(buffer & 0xFF));
                (buffer, bits) = (buffer >> 8, bits - 8);
            }
        }

        if (bits > 0)
            bytes.Add((byte)buffer);
        return bytes;
    }

    private static void AddShort(List<byte> file, int value) => file.AddRange([(byte)value, (byte)(value >> 8)]);
}
