namespace Torvane.Game.Tourneys.Progress;

/// <summary>A reward item of a finished day as it stood at the switch, so that it is paid as shown.</summary>
public sealed class PendingReward
{
    [Saved] private readonly BonusType _type;
    [Saved] private readonly int _count;
    [Saved] private readonly int _carID;
    [Saved] private readonly int _skin;

    public PendingReward(BonusType type, int count, int carID, int skin) =>
        (_type, _count, _carID, _skin) = (type, count, carID, skin);

    // For the file reader.
    private PendingReward()
    {
    }

    public BonusType Type => _type;

    public int Count => _count;

    public int CarID => _carID;

    public int Skin => _skin;

    /// <summary>The item as it pays now: a choice of items pays the variant it stands for.</summary>
    public static PendingReward Of(SubscriptionBonus bonus) => bonus switch
    {
        ComplexSubscriptionBonus choice => Of(choice.GetActualBonus()),
        CarBonus car => new(BonusType.Car, 1, car.carProp.carID, 0),
        SkinBonus skin => new(BonusType.Skin, 1, skin.CarID, skin.Skin),
        _ => new(bonus.Type, bonus.Count, 0, 0),
    };
}
