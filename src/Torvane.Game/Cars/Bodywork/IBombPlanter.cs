namespace Torvane.Game.Cars.Bodywork;

/// <summary>What fixes a bomb to a car in the levels that have one.</summary>
public interface IBombPlanter
{
    void Plant(Car car);

    void DestroyBomb();
}
