/*
 * Holds the level progress and the purchase and ad records of the segment client, and stores them
 * as one JSON text in the preferences. Load gives a fresh record when there is no text or it
 * cannot be parsed. RecordLevelEnd changes only the object in memory, so Save must follow for the
 * change to outlast the launch.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Torvane.Engine.Storage;

namespace Torvane.Sdk.Segments;

/// <summary>What the segment client keeps across launches. The names are those of the stored record.</summary>
internal sealed class SegmentMetadata
{
    private const string PreferenceKey = "event_manager_metadata";

    public int Progress { get; set; }

    public int CurrentLevelId { get; set; }

    /// <summary>
    /// A JSON null for this name leaves the initial object in place, so readers need no null check.
    /// </summary>
    public PaidAds AdManager { get; init => field = value ?? field; } = new();

    public Purchases IapManager { get; init; } = new(0);

    public int LevelsFailed { get; set; }

    public int LevelsCompleted { get; init; }

    public bool LastLevelStatus { get; set; }

    public static SegmentMetadata Load()
    {
        try
        {
            var json = Preferences.GetText(PreferenceKey);
            // The JSON text null deserializes to null and, like empty text, ends in a new record.
            return (json.Length == 0 ? null : JsonSerializer.Deserialize<SegmentMetadata>(json)) ?? new();
        }
        catch (JsonException error)
        {
            EventManager.LogTagged($"The stored metadata is unreadable, starting afresh: {error.Message}");
            return new();
        }
    }

    public void Save() => Preferences.SetText(PreferenceKey, JsonSerializer.Serialize(this));

    public void RecordLevelEnd(int progress, int level, bool isSuccessful)
    {
        (Progress, CurrentLevelId, LastLevelStatus) = (progress, level, isSuccessful);
        if (!isSuccessful)
            LevelsFailed++;
    }

    /// <summary>The purchase total of the stored record, which nothing adds to.</summary>
    internal sealed record Purchases([property: JsonPropertyName("_total_iap")] int Total);
}
