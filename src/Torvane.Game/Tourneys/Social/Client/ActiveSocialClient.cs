using System;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>The social client that the whole game talks to; none until the first sign-in.</summary>
public static class ActiveSocialClient
{
    private static readonly LocalProfile SignedOut = new();

    public static ISocialClient? Client
    {
        get;
        set
        {
            field = value;
            PlayerStats.RenameSocialPlayer = RenameSignedIn;
        }
    }

    /// <summary>Before sign-in, a profile that is not authenticated.</summary>
    public static LocalProfile localUser => Client?.localUser ?? SignedOut;

    private static void RenameSignedIn(string nickName)
    {
        if (localUser.authenticated)
            localUser.SetUserName(nickName);
    }

    public static ISocialClient Require() =>
        Client ?? throw new InvalidOperationException("The social platform is used before sign-in.");
}
