using System.Text.Json;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>Keeps the store of leaderboards as JSON in one preference.</summary>
public sealed class LeaderboardStoragePersistencePrefs : ILeaderboardStoragePersistence
{
    public const string LeaderboardStorageKey = "LStorageData";

    public LeaderboardStorage Load()
    {
        var storage = Read(Preferences.GetText(LeaderboardStorageKey));
        storage.SetDateProvider(UtcDateProvider.Instance);
        return storage;
    }

    public void Save(LeaderboardStorage storage) =>
        Preferences.SetText(LeaderboardStorageKey, RecordJson.Write(storage));

    // A store that cannot be read would otherwise stop every sign-in; the boards start again from nothing.
    private static LeaderboardStorage Read(string json)
    {
        if (json == "")
            return new LeaderboardStorage();

        try
        {
            return RecordJson.Read<LeaderboardStorage>(json);
        }
        catch (JsonException error)
        {
            Log.Error($"The stored leaderboards cannot be read ({error.Message}); they start empty.");
            return new LeaderboardStorage();
        }
    }
}
