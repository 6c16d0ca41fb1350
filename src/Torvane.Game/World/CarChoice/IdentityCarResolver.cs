using Torvane.Game.Runs;

namespace Torvane.Game.World.CarChoice;

/// <summary>Always chooses the same car.</summary>
public sealed class IdentityCarResolver(int index) : ICarResolverPolicy
{
    public int GetCarIndex() => index;
}
