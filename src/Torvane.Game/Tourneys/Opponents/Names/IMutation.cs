namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>One way of dressing up a name.</summary>
public interface IMutation
{
    string Mutate(string name);
}
