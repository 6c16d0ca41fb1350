namespace Torvane.Game.Garage.Skins;

/// <summary>What a choice in the skins panel changes.</summary>
public enum SkinProp
{
    PrimaryColor = 0,
    SecondaryColor = 1,
    Pattern = 2,

    /// <summary>All three, from the car's own values.</summary>
    Together = 3,
}
