using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>The fixed set of users that the server knows.</summary>
public interface IUserStorage
{
    IReadOnlyList<IUser> Users { get; }

    IEnumerable<IUser> LoadUsers(IEnumerable<string> userIDs);

    bool Contain(string userID);
}
