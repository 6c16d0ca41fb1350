/*
 * Subscribes the bar to the damage and healing of the player's car, so it redraws only on those
 * events, and starts it at 1, a full bar.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>Shows the health of the player's car.</summary>
public sealed class HealthBar : Component
{
    public required Bar Bar { get; init; }

    public void SetHealth(Health health)
    {
        health.Damaged += Bar.Display;
        health.Healed += Bar.Display;
    }

    protected override void OnStart()
    {
        SetHealth(Find.Require<ObjectsPool>().PlayerCar.Health);
        Bar.Display(1);
    }
}
