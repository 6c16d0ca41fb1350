namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>Counts written short, in thousands.</summary>
public static class IntegerCountToString
{
    private const int Thousand = 1000;
    private const int Hundredth = 10;

    /// <summary>Up to 1000 in full; above, "2,34K" for 2345.</summary>
    public static string GetK(int count) => count <= Thousand
        ? $"{count}"
        : $"{count / Thousand},{count % Thousand / Hundredth}K";
}
