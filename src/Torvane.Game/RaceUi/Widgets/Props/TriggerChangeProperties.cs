using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>A zone in which the player's car does without continuous collision tests.</summary>
public sealed class TriggerChangeProperties : Component
{
    protected override void OnTriggerEnter(Collider other) => SetContinuous(other, false);

    protected override void OnTriggerExit(Collider other) => SetContinuous(other, true);

    private static void SetContinuous(Collider collider, bool continuous)
    {
        if (collider.Owner.Tag == "Player")
            collider.Body?.ContinuousCollisions = continuous;
    }
}
