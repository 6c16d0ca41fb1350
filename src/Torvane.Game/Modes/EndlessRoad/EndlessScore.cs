using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The endless road's best distance in the profile, and the door a run's metres go out by.</summary>
public static class EndlessScore
{
    /// <summary>Reports a run's metres; the board's side sets it once a menu has named the board.</summary>
    public static Action<float>? Reporter { get; set; }

    /// <summary>The profile's best distance, which the profile brings into range as it loads.</summary>
    public static float BestDistance => PlayerStats.Instance.EndlessRecord;

    /// <summary>Takes the metres of a finished endless run: a new best is kept, and every run is reported.</summary>
    public static void AddScore(float amount, int carId)
    {
        Log.Info("start send Endless");
        var profile = PlayerStats.Instance;
        if (amount > BestDistance)
        {
            profile.EndlessRecord = amount;
            profile.EndlessRecordCar = carId;
            RaisePublishedRecord(amount);
        }

        // Before any menu has named the board, the record waits in the profile until the window reports it.
        Reporter?.Invoke(amount);
    }

    // A restart goes from run to run without the menu that publishes the rows, and the next run's bar must not show
    // the record that the last run beat.
    private static void RaisePublishedRecord(float amount)
    {
        if (EndlessManager.PlayerRecord is { } row)
            EndlessManager.PlayerRecord = new LeaderboardData { Rank = row.Rank, Score = (int)amount, Name = row.Name };
    }
}
