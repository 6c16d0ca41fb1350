using Torvane.Game.Runs;

namespace Torvane.Game.Services.Milestones;

/// <summary>A milestone: so much progress in one mode. The fields are those of the stored record.</summary>
public sealed record ReachTarget
{
    public int Level;
    public GameType Type;
}
