namespace Torvane.Game.World.Pickups;

/// <summary>The HUD's gem counter, which a picked-up diamond adds one to.</summary>
public interface IGemCounterDisplay
{
    void PlusGem();
}
