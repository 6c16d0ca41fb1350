using System;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Services.AdServing;

/// <summary>Ad-free for the first so many minutes of play, as the remote configuration says.</summary>
public sealed class AdsFreeTimer : AdsFreePolicy
{
    private float _timePlayed; // seconds

    public static float FreeMinutes => FirebaseParameters.MinutesWithoutAds;

    public static float FreeSeconds => FreeMinutes * TimeSpan.SecondsPerMinute;

    public override bool AdsFree => _timePlayed < FreeSeconds;

    public override void AddTime(float seconds) => _timePlayed += seconds;
}
