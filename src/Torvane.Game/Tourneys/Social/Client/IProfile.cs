namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>A user of the social platform as others see him.</summary>
public interface IProfile
{
    string userName { get; }

    string id { get; }

    PresenceState state { get; }
}
