using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Small helpers that every part of the game uses.</summary>
public static class Base
{
    private static readonly AccelerationRegister Register = new();

    public static int Bool2Int(bool value) => value ? 1 : 0;

    /// <summary>True only for exactly 1.</summary>
    public static bool Int2Bool(int value) => value == 1;

    /// <summary>Reads a boolean preference, which is stored as 0 or 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) =>
        Int2Bool(Preferences.GetInt(key, Bool2Int(fallback)));

    public static void SetFlag(string key, bool value) => Preferences.SetInt(key, Bool2Int(value));

    public static bool RandomBoolean(float probability) => Rng.Value < probability;

    /// <summary>Feeds the one shared register a z position and estimates the acceleration along z.</summary>
    public static float LinearAccelerationZ(float z, int samples) => Register.Add(z, GameTime.Time, samples);
}
