
namespace Torvane.Game.Runs;

/// <summary>The debug panel's way to wind an odometer on.</summary>
public interface ICheatOrometer
{
    void Add(int meters);
}
