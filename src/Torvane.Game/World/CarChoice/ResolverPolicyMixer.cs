/*
 * Draws afresh on each GetCarIndex call and asks only the policy drawn, so successive calls may
 * use different policies.
 */
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;

namespace Torvane.Game.World.CarChoice;

/// <summary>Now and then chooses by a second policy.</summary>
public sealed class ResolverPolicyMixer(
    ICarResolverPolicy regular, ICarResolverPolicy alternative, float alternativeProbability) : ICarResolverPolicy
{
    public int GetCarIndex() => (Base.RandomBoolean(alternativeProbability) ? alternative : regular).GetCarIndex();
}
