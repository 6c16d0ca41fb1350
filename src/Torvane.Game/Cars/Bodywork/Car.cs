namespace Torvane.Game.Cars.Bodywork;

/// <summary>The body of a driven car.</summary>
public sealed class Car : Component
{
    public required CarSound Sound { get; init; }
    public required OvertakeCounter OvertakeCounter { get; init; }
    public required Health Health { get; init; }
    public float CarLength { get; set; }
    public bool Explosed { get; private set; }
    public CarTrailer? Trailer { get; set; }

    public required PFXHolder PFX { get; init; }
    public bool CanUseBomb { get; private set; }

    public void BeginUseBomb() => CanUseBomb = true;

    public void TryPlantBomb() => Owner.Require<BombPlanter>().Plant(this);

    public void Explose() => Explosed = true;

    public void Repair() => Explosed = false;

    public void VisualRepair() => Owner.Require<MeshRenderer>().Material.Color = Color.White;

    public CarVisual_garage GarageVisual => Owner.Require<CarVisual_garage>();

    public void ColletcCoin() => Owner.Get<CoinCounter>()?.Collect();

    public void Construct(CarFactory factory, GameShortRuns game, bool canUseBomb) => Explosed = false;

}
