
namespace Torvane.Game.Runs;

/// <summary>The kind of a level.</summary>
public enum LevelType
{
    Regular = 0,

    /// <summary>Gems in place of traffic.</summary>
    Bonus = 1,

    /// <summary>Both lanes drive the player's way.</summary>
    Highway = 2,

    /// <summary>Both lanes come head-on.</summary>
    Opposite = 3,

    /// <summary>A bomb goes off when the timer runs out.</summary>
    Time = 4,
}
