using System;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>The player of this device on the social platform.</summary>
public sealed class LocalProfile : IProfile
{
    public string userName { get; private set; } = "Uninitialized";

    public string id => "0";

    public PresenceState state => PresenceState.Offline;

    public bool authenticated { get; private set; }

    public void SetAuthenticated(bool value) => authenticated = value;

    public void SetUserName(string name) => userName = name;

    /// <summary>Signs in through the active client.</summary>
    public void Authenticate(Action<bool>? callback) => ActiveSocialClient.Require().Authenticate(this, callback);
}
