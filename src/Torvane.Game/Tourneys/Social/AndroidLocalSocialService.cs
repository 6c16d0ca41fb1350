/*
 * Puts a whole social platform together on the device. Authenticate names a LocalProfile from
 * PlayerStats, stacks a ProgressSocialServer over a SocialServer, builds a client on top and
 * publishes both through static properties. The client must be installed before the profile
 * authenticates, because LocalProfile looks it up in ActiveSocialClient and throws without one.
 * After that the Tourney events drive the opponents: Awaked and Opened run a progress pass,
 * Switched renames them.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Tourneys.Opponents;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Network;
using Torvane.Game.Tourneys.Social.Progress;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social;

/// <summary>Signs in by building the local server with its opponents, and installs the local client.</summary>
public sealed class AndroidLocalSocialService : SocialService
{
    /// <summary>The server of the last sign-in; none before it.</summary>
    public static ISocialServer? Server { get; private set; }

    public override bool IsAuthenticated => ActiveSocialClient.Client?.localUser.authenticated == true;

    public override string UserName => ActiveSocialClient.localUser.userName;

    /// <summary>Completes inside the call, so that the success has run before it returns.</summary>
    public override void Authenticate(Action? onSuccess, bool noCallback)
    {
        // Refused before CreateServer runs, since that subscribes to the Tourney events: a call
        // turned away here adds no second set of handlers.
        if (IsAuthenticated)
            throw new InvalidOperationException("you are already logged");

        var profile = new LocalProfile();
        profile.SetUserName(PlayerStats.Instance.NickName);
        var server = CreateServer();
        var client = CreateSocialPlatform(profile, server);
        Server = server;
        ActiveSocialClient.Client = client;
        profile.Authenticate(success =>
        {
            Log.Info($"custom service: Init {success}");
            // noCallback withholds only onSuccess; the profile is authenticated all the same.
            if (success && !noCallback)
                onSuccess?.Invoke();
        });
    }

    /// <summary>Gives the rivals, and the opponents who carry their names, new names; at each tourney switch.</summary>
    public void UpdateNames() => FirebaseParameters.AndroidUsers.UpdateNames(PlayerStats.Instance.NickName);

    private static ISocialClient CreateSocialPlatform(LocalProfile profile, ISocialServer server)
    {
        var client = new AndroidLocalSocialPlatform(profile, server);
        var settings = FirebaseParameters.AndroidSocialSettings;
        // The imitation probes and delays only the loads. Sign-in passes straight through it, so
        // Authenticate completes inside the call with either client.
        return settings.IsFakeDelayEnabled
            ? new InternetImitationSocialPlatform(client, settings.minDelay, settings.maxDelay)
            : client;
    }

    private ProgressSocialServer CreateServer()
    {
        // One instance goes both into the user list and to ExceptProgress, which matches by
        // reference; a second LocalAndroidPlayerUser would be played like an opponent.
        var player = new LocalAndroidPlayerUser();
        return CreateServerWithProgress(CreateUserList(player), player);
    }

    private IUser[] CreateUserList(IUser player)
    {
        Tourney.Switched += UpdateNames;
        return [.. FirebaseParameters.AndroidUsers.All, player];
    }

    private static ProgressSocialServer CreateServerWithProgress(IUser[] users, IUser player)
    {
        var server = new SocialServer(new UserStorage(users), new LeaderboardStoragePersistencePrefs());
        var progress = new ProgressSocialServer(server, new EndlessLeaderboardProgressPolicy(),
            new TourneyLeaderboardProgressPolicy(), UtcDateProvider.Instance);
        // Comes before the two subscriptions below, so that no pass they start can invent scores
        // for the player.
        progress.ExceptProgress(player);
        Tourney.Awaked += progress.MakeProgress;
        Tourney.Opened += progress.MakeProgress;
        return progress;
    }
}
