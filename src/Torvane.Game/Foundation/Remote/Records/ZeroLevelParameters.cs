/*
 * Keeps the tutorial level's values in private readonly fields marked Saved and exposes them
 * through getters, so callers can read but not change them.
 */
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The length, in metres, and the traffic of the tutorial level.</summary>
public sealed class ZeroLevelParameters : JsonFirebaseParameter
{
    [Saved] private readonly float _length = 2300f;
    [Saved] private readonly float _leftSpeed = 1f;
    [Saved] private readonly float _rightSpeed = 1f;
    [Saved] private readonly float _leftDensity = 0.6f;
    [Saved] private readonly float _rightDensity = 1.3f;

    public float Length => _length;

    public float LeftSpeed => _leftSpeed;

    public float RightSpeed => _rightSpeed;

    public float LeftDensity => _leftDensity;

    public float RightDensity => _rightDensity;

    /// <summary>
    /// The text starts and ends with a line break, and its numbers follow the current culture, so
    /// 0.6 may print as 0,6.
    /// </summary>
    public override string ToString() =>
        $"\nLength {Length}\nLeftSpeed {LeftSpeed}\nRightSpeed {RightSpeed}\n"
        + $"LeftDensity {LeftDensity}\nRightDensity {RightDensity}\n";
}
