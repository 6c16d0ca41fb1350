using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>Marks a row as the player's; a change of the row shows through.</summary>
public sealed class UserLeaderboardRecord(ILeaderboardRecord record) : IUserLeaderboardRecord
{
    public string Name => record.Name;

    public int Score => record.Score;

    public int Rank => record.Rank;

    public void Rich(IProfile profile) => record.Rich(profile);

    public override string? ToString() => record.ToString();
}
