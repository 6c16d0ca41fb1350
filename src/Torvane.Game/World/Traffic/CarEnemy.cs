namespace Torvane.Game.World.Traffic;

/// <summary>A traffic car.</summary>
public sealed class CarEnemy : Component
{
    /// <summary>1 when it drives the player's way, -1 when oncoming.</summary>
    public int CarDirection { get; set; }
    public bool killed { get; set; }

    /// <summary>Whether it has been scored as a near miss.</summary>
    public bool NMR_Checked { get; set; }
}
