namespace Torvane.Game.Runs;

/// <summary>The run under way as the cars and the traffic see it: what they count into it, and the end they ask
/// for.</summary>
public interface IRunTally
{
    /// <summary>Whether the run is about to end: the car is wrecked, or rolls out after the timer.</summary>
    bool pre_game_over { get; }

    /// <summary>Scores a traffic car; the kinds 1 and 3 are overtakes.</summary>
    void AddScore(int type);

    void DamageDealtAdd(int amount);

    void CollisionAdd();

    /// <summary>Takes the controls away because of a "death" or a "timeout". The run ends a little later.</summary>
    void PreGameOver(string reason = "death");
}
