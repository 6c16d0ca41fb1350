namespace Torvane.Sdk.Device;

/// <summary>Random numbers for ids; they leave the game's seeded sequence alone.</summary>
public static class RandomUtils
{
    /// <summary>A number of eight digits.</summary>
    public static int GetRandomNumber() => Random.Shared.Next(10_000_000, 100_000_000);
}
