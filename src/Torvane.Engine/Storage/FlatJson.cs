using System;
using System.Collections.Generic;
using System.Text.Json;

namespace Torvane.Engine.Storage;

/// <summary>Reads the files that hold one flat JSON object.</summary>
public static class FlatJson
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The file's keys and values; none when it is absent, or unreadable, which is reported.</summary>
    public static Dictionary<string, JsonElement> Read(string path, Action<Exception> reportUnreadable)
    {
        var values = new Dictionary<string, JsonElement>();
        try
        {
            if (AtomicFile.Read(path) is not { } text)
                return values;

            var root = JsonElement.Parse(text, HandWritten);
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonException("It holds no JSON object.");
            foreach (var property in root.EnumerateObject())
                values[property.Name] = property.Value;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            reportUnreadable(error);
        }

        return values;
    }
}
