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
        try
        {
            if (AtomicFile.Read(path) is { } text)
                return Parse(text);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            reportUnreadable(error);
        }

        return [];
    }

    /// <summary>The keys and values of the object that the text holds.</summary>
    /// <exception cref="JsonException">The text holds no JSON object.</exception>
    public static Dictionary<string, JsonElement> Parse(string text)
    {
        var root = JsonElement.Parse(text, HandWritten);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no JSON object.");
        var values = new Dictionary<string, JsonElement>();
        foreach (var property in root.EnumerateObject())
            values[property.Name] = property.Value;
        return values;
    }
}
