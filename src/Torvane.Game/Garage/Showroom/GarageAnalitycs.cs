namespace Torvane.Game.Garage.Showroom;

/// <summary>Remembers whether the player changed a skin during this visit of the garage.</summary>
public sealed class GarageAnalitycs
{
    public bool SkinChanged { get; private set; }

    public void SetChanges(bool changed) => SkinChanged |= changed;
}
