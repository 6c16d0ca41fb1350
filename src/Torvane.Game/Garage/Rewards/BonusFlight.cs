using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Missions.Flights;

namespace Torvane.Game.Garage.Rewards;

/// <summary>Sends a collected reward item's gems or tickets flying from a point to the counter of their kind.</summary>
public static class BonusFlight
{
    /// <param name="generator">What starts the flight; with none nothing flies, and a known item still counts.</param>
    /// <param name="start">A point of the canvas.</param>
    /// <returns>False, and nothing flies, for an item that is neither gems nor tickets.</returns>
    public static bool Send(
        MissionAnimator? generator, Vector2 start, BonusType type, SceneObject gemTarget, SceneObject ticketTarget)
    {
        var (target, flight) = type switch
        {
            BonusType.Gem => (gemTarget, MissionAnimator.GemsFlight),
            BonusType.Ticket => (ticketTarget, MissionAnimator.TenTicketsFlight),
            _ => (null, null),
        };
        if (target is null || flight is null)
            return false;

        generator?.AdsAnim(start, target, flight);
        return true;
    }
}
