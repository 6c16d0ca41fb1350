/*
 * Subscribes to the repairs of the player's car on start and splashes a fixed text for each,
 * whatever the points.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.RaceUi.Widgets.Texts;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>Announces each repair of the player's car.</summary>
public sealed class InfoMessenges : Component
{
    private const float HoldSeconds = 0.75f;

    public required SplashedText Text { get; init; }

    /// <summary>
    /// Each call adds one more subscription, so a second call would splash every repair twice.
    /// </summary>
    public void Initialize() =>
        Find.Require<ObjectsPool>().CarPlayer.Require<CarDamage>().Repaired += ShowRepairMessenge;

    public void ShowRepairMessenge(int points) => Text.Splash("Car Repaired", HoldSeconds, urgent: true);

    protected override void OnStart() => Initialize();
}
