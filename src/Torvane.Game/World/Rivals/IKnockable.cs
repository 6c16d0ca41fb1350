
namespace Torvane.Game.World.Rivals;

/// <summary>A car that a knockout gate counts.</summary>
public interface IKnockable
{
    IPlayerInfo Info { get; }
}
