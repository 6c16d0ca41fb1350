using System;
using System.Buffers;
using System.Globalization;
using System.IO;
using System.Text;
using System.Threading;

namespace Torvane.Engine.Storage;

/// <summary>
/// A file of lines that never outgrows its limit: a full one becomes *.1. Any thread may append. A line may carry what
/// came from outside, so each is bounded, and its control and format characters are written as \uXXXX: no text can
/// end a line, pass for a line of its own, or turn the text around it.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    /// <summary>The longest line, in bytes of UTF-8, before the mark of what was cut.</summary>
    public const int LongestLine = 16 << 10;

    private const int EscapeBytes = 6; // \uXXXX
    private const int LongestEscape = 2 * EscapeBytes; // a character outside the first plane takes two

    private readonly Lock _gate = new();
    private FileStream? _stream;

    private byte[] _line = [];

    /// <summary>Writes through at once. A line that the disk will not take is dropped.</summary>
    public void AppendLine(string line) => AppendLine(Encoding.UTF8.GetBytes(line));

    /// <summary>
    /// Writes a line that is already UTF-8 as <see cref="AppendLine(string)"/> does, through a buffer that it keeps,
    /// so that a line written in play leaves nothing for the collector.
    /// </summary>
    public void AppendLine(ReadOnlySpan<byte> utf8)
    {
        lock (_gate)
        {
            var length = Render(utf8);
            _line[length] = (byte)'\n';
            Write(_line.AsSpan(0, length + 1));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    /// <summary>Copies the line into the buffer, escaped and cut to the longest line.</summary>
    /// <returns>Its length there.</returns>
    private int Render(ReadOnlySpan<byte> utf8)
    {
        var (length, read) = (0, 0);
        while (read < utf8.Length && length < LongestLine)
        {
            var status = Rune.DecodeFromUtf8(utf8[read..], out var rune, out var size);
            Reserve(length + LongestEscape);
            if (IsEscaped(rune))
                length += Escape(rune, _line.AsSpan(length));
            else if (status == OperationStatus.Done)
                utf8.Slice(read, size).CopyTo(_line.AsSpan(length));
            else
                rune.EncodeToUtf8(_line.AsSpan(length)); // the replacement character, for bytes that are no text
            length += IsEscaped(rune) ? 0 : rune.Utf8SequenceLength;
            read += size;
        }

        if (read < utf8.Length)
        {
            var mark = Encoding.UTF8.GetBytes($" [{utf8.Length - read} more bytes]");
            Reserve(length + mark.Length);
            mark.CopyTo(_line.AsSpan(length));
            length += mark.Length;
        }

        Reserve(length + 1);
        return length;
    }

    private static bool IsEscaped(Rune rune) => Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>Writes \uXXXX for each UTF-16 unit of the character, as JSON escapes it.</summary>
    private static int Escape(Rune rune, Span<byte> target)
    {
        Span<char> units = stackalloc char[2];
        var written = 0;
        foreach (var unit in units[..rune.EncodeToUtf16(units)])
        {
            "\\u"u8.CopyTo(target[written..]);
            ((int)unit).TryFormat(target[(written + 2)..], out _, "X4", CultureInfo.InvariantCulture);
            written += EscapeBytes;
        }

        return written;
    }

    private void Reserve(int bytes)
    {
        if (_line.Length < bytes)
            Array.Resize(ref _line, Math.Max(bytes, _line.Length * 2));
    }

    /// <summary>Writes the whole line at once, under the lock, so that no reader sees half of it.</summary>
    private void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            _stream ??= Open();
            if (_stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".1", overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and a full disk must not stop the game.
        }
    }

    // A log is written only to a regular file with no other name, never through a link, and what stands in its place
    // is replaced by a new file: a link, a file that a hard link makes a second name of one elsewhere, a FIFO or a
    // device, which opening may make wait for ever. Removing a name removes it and never what it leads to.
    private FileStream Open()
    {
        if (!FileEntry.IsKnown)
            return OpenOfItsFolder();

        if (FileEntry.Of(path) is { IsOwnFile: false })
            File.Delete(path);
        var file = FileEntry.Open(path, isWritten: true);
        if (file is not null && !FileEntry.Of(file).IsOwnFile)
        {
            // Swapped for another since it was looked at.
            file.Dispose();
            File.Delete(path);
            file = null;
        }

        file ??= FileEntry.Open(path, isWritten: true, isNew: true) ?? throw new IOException("It is a link.");
        var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    // Where the system tells no more, a FIFO or a device shows as a file of no length, and is removed as a link is.
    private FileStream OpenOfItsFolder()
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || entry is { Exists: true, Length: 0 })
            File.Delete(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
