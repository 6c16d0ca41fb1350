using System;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>The social client that the whole game talks to; none until the first sign-in.</summary>
public static class ActiveSocialClient
{
    private static readonly LocalProfile SignedOut = new();

    public static ISocialClient? Client { get; set; }

    /// <summary>Before sign-in, a profile that is not authenticated.</summary>
    public static LocalProfile localUser => Client?.localUser ?? SignedOut;

    public static ISocialClient Require() =>
        Client ?? throw new InvalidOperationException("The social platform is used before sign-in.");
}
