
namespace Torvane.Game.Runs;

/// <summary>A rule for choosing the model of a computer-driven car.</summary>
public interface ICarResolverPolicy
{
    int GetCarIndex();
}
