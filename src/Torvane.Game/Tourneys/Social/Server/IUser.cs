using Torvane.Game.Tourneys.Opponents;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>A member of the server's user set, with how often and how well he plays.</summary>
public interface IUser : IProfile
{
    float GamesPerHour { get; }

    float Skill { get; }

    Mode Mode { get; }

    /// <summary>The chance that <see cref="IProfile.state"/> reads online at this hour.</summary>
    float OnlineChance { get; }
}
