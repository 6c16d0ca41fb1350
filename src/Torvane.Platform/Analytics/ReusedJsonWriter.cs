using System;
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Torvane.Platform.Analytics;

/// <summary>A JSON writer and its buffer kept for the next text, so that writing one allocates only the text.</summary>
/// <remarks>Not for two threads at once: a caller keeps one for each thread.</remarks>
[SuppressMessage("Design", "CA1001", Justification = "Each is kept for the whole life of its thread, to be reused.")]
public sealed class ReusedJsonWriter(JsonWriterOptions options)
{
    private readonly ArrayBufferWriter<byte> buffer = new();
    private Utf8JsonWriter? json;

    /// <summary>The writer, emptied, for a new text.</summary>
    public Utf8JsonWriter Start()
    {
        buffer.ResetWrittenCount();
        if (json is null)
            json = new Utf8JsonWriter(buffer, options);
        else
            json.Reset(buffer);
        return json;
    }

    /// <summary>The text written since <see cref="Start"/>, in UTF-8, good until the next start.</summary>
    public ReadOnlySpan<byte> FinishUtf8()
    {
        json!.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>The text written since <see cref="Start"/>.</summary>
    public string Finish()
    {
        json!.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
