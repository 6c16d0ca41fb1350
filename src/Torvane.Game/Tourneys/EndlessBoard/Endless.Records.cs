using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>The bookkeeping of the cached rows: taken from a group, published, and kept in preferences.</summary>
public sealed partial class Endless
{
    /// <summary>Takes the leader, the player and the others from a loaded group.</summary>
    public void SavePlayerAndLead(IRecordCollection? group)
    {
        if (RowsOf(group) is not var (leader, player, others))
            return;
        UpdateLeaderAndPlayer(leader, player, others);
        SerializePlayerAndLeader();
    }

    /// <summary>The leader, the player and the others of a group; none if it lacks one of the first two.</summary>
    public static (LeaderboardData Leader, LeaderboardData Player, List<LeaderboardData> Others)? RowsOf(
        IRecordCollection? group)
    {
        if (group is InvalidCollection or null || group.Top is not { Count: > 0 } top)
            return null;

        var leader = top[0];
        if (top.FirstOrDefault(row => row is IUserLeaderboardRecord) is not { } player)
            return null;

        return (Copy(leader), Copy(player), top.Where(row => row != leader && row != player).Select(Copy).ToList());
    }

    public void UpdateLeaderAndPlayer(LeaderboardData? leader, LeaderboardData? player, List<LeaderboardData> others)
    {
        Log.Info("Endless: Update Player AndLeader");
        (_leader, _player, _otherRecords.Data) = (leader, player, others);
        Publish(leader, player, others, FavoriteRecordFilter);
        PlayerAndLeaderUpdated?.Invoke();
    }

    /// <summary>Gives the rows to the road and the HUD, with the favourites chosen again from the others.</summary>
    public static void Publish(LeaderboardData? leader, LeaderboardData? player, List<LeaderboardData> others,
        FavoriteRecordFilter favourites)
    {
        EndlessManager.LeaderRecord = leader;
        EndlessManager.PlayerRecord = player;
        EndlessManager.OtherRecord = others;
        EndlessManager.FavoritesRecord = favourites.Filter(others, FirebaseParameters.EndlessConfig.FavoritesCount);
    }

    public void SerializePlayerAndLeader() => Serialize(_leader, _player, _otherRecords);

    /// <summary>Keeps the rows for the next launch, which shows them at once.</summary>
    public static void Serialize(LeaderboardData? leader, LeaderboardData? player, LeaderboardsDataCollection others)
    {
        Preferences.SetText(LeaderKey, Json(leader));
        Preferences.SetText(PlayerKey, Json(player));
        Preferences.SetText(OtherKey, RecordJson.Write(others));
    }

    /// <summary>Shows the rows of the last session at once, until a group is loaded again.</summary>
    public void DeserializePlayerAndLeader()
    {
        if (!Preferences.Has(OtherKey))
            return;

        try
        {
            var leader = Row(Preferences.GetText(LeaderKey));
            var player = Row(Preferences.GetText(PlayerKey));
            // The cached rows are those of the endless group, which holds no more than its size.
            var cached = RecordJson.Read<LeaderboardsDataCollection>(Preferences.GetText(OtherKey)).Data;
            SavedRange.Bound(PreferencesPath, "cached rows", cached, FirebaseParameters.EndlessGroupSize);
            var others = cached.Select(row => row.Checked(PreferencesPath)).ToList();
            UpdateLeaderAndPlayer(leader, player, others);
        }
        catch (JsonException error)
        {
            // A damaged preference only costs the cached rows until the next load.
            Log.Warning($"Endless: cached rows unreadable: {error.Message}");
        }
    }

    private static LeaderboardData Copy(ILeaderboardRecord row) =>
        new() { Name = row.Name, Rank = row.Rank, Score = row.Score };

    private static string Json(LeaderboardData? row) => row is null ? "" : RecordJson.Write(row);

    private static string PreferencesPath => Path.Combine(HomeFolder.Root, "preferences.json");

    private static LeaderboardData? Row(string json) =>
        json.Length == 0 ? null : RecordJson.Read<LeaderboardData>(json).Checked(PreferencesPath);
}
