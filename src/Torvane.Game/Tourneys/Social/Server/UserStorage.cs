/*
 * Looks users up by id with a linear search over a private copy of the given array, so later
 * changes to that array do not reach it.
 */
using System;
using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>The users of the local server, fixed at sign-in.</summary>
public sealed class UserStorage(IUser[] users) : IUserStorage
{
    private readonly List<IUser> _users = [.. users];

    public IReadOnlyList<IUser> Users => _users;

    /// <summary>
    /// Runs lazily: an unknown id throws only when the enumeration reaches it, and a repeated id
    /// yields its user again.
    /// </summary>
    public IEnumerable<IUser> LoadUsers(IEnumerable<string> userIDs)
    {
        foreach (var userID in userIDs)
        {
            yield return _users.Find(user => user.id == userID)
                ?? throw new InvalidOperationException("user with id " + userID + " is not registered");
        }
    }

    public bool Contain(string userID)
    {
        ArgumentNullException.ThrowIfNull(userID);
        return _users.Exists(user => user.id == userID);
    }
}
