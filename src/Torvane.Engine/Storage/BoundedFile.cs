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

    /// <summary>Writes through at once. A line that the disk will not take is dropped.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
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
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
