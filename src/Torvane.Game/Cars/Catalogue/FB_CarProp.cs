/*
 * Carries six values of a catalogue car, copied out by Of and all but the id written back by
 * ApplyTo.
 */
namespace Torvane.Game.Cars.Catalogue;

/// <summary>What the remote configuration may change about one car.</summary>
public sealed class FB_CarProp
{
    public int _carID;
    public string _carName = "";
    public bool _isBonus;
    public bool _isVip;
    public int _carGarageOrder;
    public int _carCost;

    public static FB_CarProp Of(CarProps car) => new()
    {
        _carID = car.carID,
        _carName = car.Name,
        _isBonus = car.isBonus,
        _isVip = car.isVIP,
        _carGarageOrder = car.carOrderInGarage,
        _carCost = car.carCost,
    };

    /// <summary>
    /// Changes the given car in place and compares no ids, so the caller must match them first.
    /// </summary>
    public void ApplyTo(CarProps car)
    {
        car.Name = _carName;
        car.carOrderInGarage = _carGarageOrder;
        car.carCost = _carCost;
        car.isVIP = _isVip;
        car.isBonus = _isBonus;
    }
}
