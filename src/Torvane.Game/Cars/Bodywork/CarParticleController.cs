namespace Torvane.Game.Cars.Bodywork;

/// <summary>The smoke of a damaged car.</summary>
public sealed class CarParticleController : Component
{
    public void Construct(GameShortRuns game) { }
}
