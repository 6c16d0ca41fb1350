using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Pickups;

/// <summary>The slot on a prop that may show a bonus, normal or rare, as the player's chances decide.</summary>
public class Pickup : Component
{
    private const int NoBonus = 0;
    private const int RareBonus = 2;

    public float probability_multiplier { get; init; } = 1f;

    public bool rare { get; private set; }

    /// <summary>Called when a driven car hits the prop. A plain slot only shows its colour.</summary>
    public virtual void PickupGive()
    {
    }

    protected override void OnStart()
    {
        var chances = ObjectsPool.InScene().CarPlayer.Require<GamePickups>();
        var icon = Owner.FindChild("PickupSlot");
        var bonus = icon is null ? NoBonus : chances.BonusProbability(probability_multiplier);
        rare = bonus == RareBonus;
        Enabled = bonus != NoBonus;
        icon?.SetActive(Enabled).Require<SpriteRenderer>().Color =
            rare ? chances.pickup_rare_color : chances.pickup_normal_color;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Layer == GameLayers.DrivenCar)
            PickupGive();
    }
}
