using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>The far side of the social platform: its users and its store of leaderboards.</summary>
public interface ISocialServer : IScoreProvider
{
    LeaderboardStorage LeaderboardStorage { get; }

    IReadOnlyList<IProfile> LoadUsers(IEnumerable<string> userIDs);
}
