namespace Torvane.Tests;

/// <summary>Short animated clips made on the spot, in the GIF format, for the cross-promotion's player.</summary>
internal static class ClipFile
{
    private const int ClearCode = 4; // after the four colours
    private const int EndCode = 5;
    private const int CodeBits = 3;

    /// <summary>A clip of frames of one colour each (0 to 3 of four), a tenth of a second apiece.</summary>
    public static byte[] Gif(int width, int height, params int[] frameColors)
    {
        var file = new List<byte>();
        file.AddRange("GIF89a"u8.ToArray());
        AddShort(file, width);
        AddShort(file, height);
        file.AddRange([0xF1, 0, 0]); // a palette of four colours follows
        file.AddRange([0xFF, 0xDD, 0x55, 0x24, 0x2A, 0x52, 0x5C, 0xDC, 0xFF, 0xFF, 0x4D, 0x5E]);
        file.AddRange([0x21, 0xFF, 0x0B, .. "NETSCAPE2.0"u8.ToArray(), 0x03, 0x01, 0x00, 0x00, 0x00]);
        foreach (var color in frameColors)
        {
            file.AddRange([0x21, 0xF9, 0x04, 0x00, 10, 0, 0, 0]);
            file.Add(0x2C);
            AddShort(file, 0);
            AddShort(file, 0);
            AddShort(file, width);
            AddShort(file, height);
            file.Add(0);
            file.Add(2); // the smallest code size
            var data = Compress(color, width * height);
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

    // A clear code before every two pixels keeps every code three bits wide.
    private static List<byte> Compress(int color, int pixels)
    {
        var codes = new List<int>();
        for (var pixel = 0; pixel < pixels; pixel++)
        {
            if (pixel % 2 == 0)
                codes.Add(ClearCode);
            codes.Add(color);
        }

        codes.Add(EndCode);
        var bytes = new List<byte>();
        var (buffer, count) = (0, 0);
        foreach (var code in codes)
        {
            buffer |= code << count;
            count += CodeBits;
            while (count >= 8)
            {
                bytes.Add((byte)(buffer & 0xFF));
                (buffer, count) = (buffer >> 8, count - 8);
            }
        }

        if (count > 0)
            bytes.Add((byte)buffer);
        return bytes;
    }

    private static void AddShort(List<byte> file, int value) => file.AddRange([(byte)value, (byte)(value >> 8)]);
}
