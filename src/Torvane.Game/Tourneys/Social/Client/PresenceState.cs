namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>Whether a user of the social platform is about.</summary>
public enum PresenceState
{
    Online,
    OnlineAndAway,
    OnlineAndBusy,
    Offline,
    Playing,
}
