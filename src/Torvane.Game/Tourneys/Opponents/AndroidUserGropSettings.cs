namespace Torvane.Game.Tourneys.Opponents;

/// <summary>A group of simulated opponents who play alike.</summary>
public sealed class AndroidUserGropSettings
{
    public int GroupSize = 10;
    public float RacePerHour = 1f;
    public float Skill = 1f;
    public Mode Mode = Mode.Endless;
}
