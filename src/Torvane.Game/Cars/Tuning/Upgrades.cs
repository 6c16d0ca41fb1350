namespace Torvane.Game.Cars.Tuning;

/// <summary>What the upgrades of a car come to.</summary>
public sealed class Upgrades : Component
{
    public bool IsRival { get; set; }

    public void Construct(GameShortRuns game, Car car) { }

    public void LoadCurCarData(CarProps props) { }
}
