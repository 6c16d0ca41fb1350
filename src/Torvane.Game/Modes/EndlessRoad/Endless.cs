namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>Keeps the player's best distance on the endless road.</summary>
public static class Endless
{
    /// <summary>Takes the metres of a finished endless run.</summary>
    public static void AddScore(float amount, int carId)
    {
        Log.Info("start send Endless");
        var profile = PlayerStats.Instance;
        if (amount <= profile.EndlessRecord)
            return;

        // The car goes first: it is the new record that saves the profile.
        profile.EndlessRecordCar = carId;
        profile.EndlessRecord = amount;
    }
}
