
namespace Torvane.Game.Runs.Decor;

/// <summary>Whether a piece of decor is dropped onto the ground, and also tilted to its slope.</summary>
public enum SnapMode
{
    None = 0,
    Snap = 1,
    SnapAndNormalize = 2,
}
