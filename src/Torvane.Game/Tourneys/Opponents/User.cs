using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Opponents;

/// <summary>A simulated opponent: how often and how well he plays, and the hours at which he is about.</summary>
public sealed class User : IUser
{
    private const float AlwaysActive = 1f;

    private readonly ActivityZone[] _activityZones;

    public User(ActivityZone[] activityZones, string name, string userID, float gamesPerHour, float skill, Mode mode)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(gamesPerHour);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(skill);
        _activityZones = activityZones;
        userName = name ?? throw new ArgumentNullException(nameof(name));
        id = userID ?? throw new ArgumentNullException(nameof(userID));
        (GamesPerHour, Skill, Mode) = (gamesPerHour, skill, mode);
    }

    public float GamesPerHour { get; }

    public float Skill { get; }

    public Mode Mode { get; }

    public string userName { get; set; }

    public string id { get; }

    /// <summary>Drawn anew at each read, against the activity of the device's local hour.</summary>
    public PresenceState state => OnlineChance > Rng.Value ? PresenceState.Online : PresenceState.Offline;

    /// <summary>The first zone that holds the hour wins; its end hour belongs to it.</summary>
    public float OnlineChance
    {
        get
        {
            var hour = App.Now.Hour;
            return Array.Find(_activityZones, zone => zone.StartHour <= hour && hour <= zone.EndHour)?.Activity
                ?? AlwaysActive;
        }
    }
}
