using Torvane.Engine.Maths;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>How large, and in which colour, a ghost's label is.</summary>
public sealed record GhostStyle(float Scale, Color Color)
{
    public static readonly GhostStyle Player = new(1.5f, new Color(0.64f, 0.82f, 1f));
    public static readonly GhostStyle Leader = new(1.35f, new Color(1f, 0.97f, 0.39f));
    public static readonly GhostStyle Other = new(1f, Color.White);
}
