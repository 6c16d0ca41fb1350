using System;
using System.IO;
using System.Text;
using System.Threading;

namespace Torvane.Engine.Storage;

/// <summary>A file of lines that never outgrows its limit: a full one becomes *.1. Any thread may append.</summary>
public sealed class BoundedFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    private byte[] _line = [];

    /// <summary>Writes through at once. A line that the disk will not take is dropped.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
            Write(bytes);
    }

    /// <summary>
    /// Writes a line that is already UTF-8 as <see cref="AppendLine(string)"/> does, through a buffer that it keeps,
    /// so that a line written in play leaves nothing for the collector.
    /// </summary>
    public void AppendLine(ReadOnlySpan<byte> utf8)
    {
        lock (_gate)
        {
            if (_line.Length <= utf8.Length)
                _line = new byte[Math.Max(utf8.Length + 1, _line.Length * 2)];
            utf8.CopyTo(_line);
            _line[utf8.Length] = (byte)'\n';
            Write(_line.AsSpan(0, utf8.Length + 1));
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

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
