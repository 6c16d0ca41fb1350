using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Progress;

/// <summary>A reward item of a finished day as it stood at the switch, so that it is paid as shown.</summary>
public sealed class PendingReward
{
    /// <summary>Far above what any place of any league wins; more can only come from a spoiled file.</summary>
    public const int MostPerItem = 1_000_000;

    [Saved] private readonly BonusType _type;
    [Saved] private readonly int _count;
    [Saved] private readonly int _carID;
    [Saved] private readonly int _skin;

    // What a choice of items falls back to when this one is owned by the time it is paid: bought in the shop
    // before COLLECT, it pays the next item of the choice, as the choice itself would.
    [Saved] private readonly List<PendingReward> _otherwise = [];

    public PendingReward(BonusType type, int count, int carID, int skin, IEnumerable<PendingReward>? otherwise = null)
    {
        (_type, _count, _carID, _skin) = (type, count, carID, skin);
        _otherwise = [.. otherwise ?? []];
    }

    // For the file reader.
    private PendingReward()
    {
    }

    public BonusType Type => _type;

    public int Count => _count;

    public int CarID => _carID;

    public int Skin => _skin;

    public IReadOnlyList<PendingReward> Otherwise => _otherwise;

    /// <summary>The item as it pays now: a choice of items pays the variant it stands for, or else the next.</summary>
    public static PendingReward Of(SubscriptionBonus bonus)
    {
        if (bonus is not IBonusChoice choice)
            return Plain(bonus);
        var actual = choice.GetActualBonus();
        var rest = choice.Variants.SkipWhile(variant => !ReferenceEquals(variant, actual)).Skip(1).Select(Of);
        return actual is NullableBonus ? Plain(actual) : Of(actual).With(rest);
    }

    /// <summary>The item with its values brought into range; null when it names what cannot be paid.</summary>
    public PendingReward? Checked(string path)
    {
        var otherwise = _otherwise.Select(item => item.Checked(path)).OfType<PendingReward>();
        switch (_type)
        {
            case BonusType.Nothing:
                return new(_type, 0, 0, 0, otherwise);
            case BonusType.Gem or BonusType.Ticket:
                var count = SavedRange.Clamp(path, $"a {_type} reward of", _count, 0, MostPerItem);
                return new(_type, count, 0, 0, otherwise);
            case BonusType.Car or BonusType.Skin when CarStorage.Cars.Find(car => car.carID == _carID) is { } car:
                if (_type == BonusType.Skin && (_skin < 0 || _skin >= car.CarSkin.Patterns.Length))
                    break;
                return new(_type, 1, _carID, _type == BonusType.Skin ? _skin : 0, otherwise);
        }

        StorageTrouble.OutOfRange(path, $"a reward of kind {_type}, car {_carID}, skin {_skin}, left out");
        return null;
    }

    private static PendingReward Plain(SubscriptionBonus bonus) => bonus switch
    {
        CarBonus car => new(BonusType.Car, 1, car.carProp.carID, 0),
        SkinBonus skin => new(BonusType.Skin, 1, skin.CarID, skin.Skin),
        _ => new(bonus.Type, bonus.Count, 0, 0),
    };

    private PendingReward With(IEnumerable<PendingReward> otherwise) => new(_type, _count, _carID, _skin, otherwise);
}
