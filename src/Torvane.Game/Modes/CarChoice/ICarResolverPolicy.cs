namespace Torvane.Game.Modes.CarChoice;

/// <summary>A rule for choosing the model of a computer-driven car.</summary>
public interface ICarResolverPolicy
{
    int GetCarIndex();
}
