using System.Globalization;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A row taken straight from the platform; its name is the user id until a profile names it.</summary>
public sealed class LeaderboardRecord(int rank, int score, string name) : ILeaderboardRecord
{
    public string Name { get; set; } = name;

    public int Score { get; } = score;

    public int Rank { get; } = rank;

    public void Rich(IProfile profile) => Name = profile.userName;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}, {4}: {5}", "Rank", Rank, "Name", Name, "Score", Score);
}
