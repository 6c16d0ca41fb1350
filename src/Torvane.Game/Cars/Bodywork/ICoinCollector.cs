namespace Torvane.Game.Cars.Bodywork;

/// <summary>What counts the gems that a car picks up.</summary>
public interface ICoinCollector
{
    void Collect();
}
