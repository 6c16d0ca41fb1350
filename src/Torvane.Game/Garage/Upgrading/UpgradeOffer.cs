namespace Torvane.Game.Garage.Upgrading;

/// <summary>What an upgrade button offers.</summary>
public enum UpgradeOffer
{
    /// <summary>The car is not owned.</summary>
    None,
    Gems,
    Ad,
    TooDear,
    Maximum,
}
