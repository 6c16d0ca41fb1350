namespace Torvane.Game.Cars.Equipment;

/// <summary>Counts the overtakes of a run.</summary>
public sealed class OvertakeCounter : Component
{
    public static int TotalReward { get; private set; }

    public void Add() => TotalReward += LevelManager.Level.OvertakeReward * BoosterManager.OvertakeBonus();

    public int bonusMult { get; set; }

    public void StopWaitToMultCoroutine() => bonusMult = 1;

    public void Construct(ObjectsPool registry) => bonusMult = 1;
}
