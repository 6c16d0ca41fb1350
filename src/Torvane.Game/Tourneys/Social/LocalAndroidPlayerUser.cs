using Torvane.Game.Tourneys.Opponents;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social;

/// <summary>The player as a member of the local server: named and numbered by the signed-in profile.</summary>
public sealed class LocalAndroidPlayerUser : IUser
{
    public float GamesPerHour => 20f;

    public float Skill => 1f;

    public Mode Mode => Mode.Both;

    public string userName => ActiveSocialClient.localUser.userName;

    public string id => ActiveSocialClient.localUser.id;

    public PresenceState state => PresenceState.Online;

    public float OnlineChance => 1f;
}
