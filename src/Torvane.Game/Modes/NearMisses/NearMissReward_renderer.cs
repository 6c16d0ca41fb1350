/*
 * Creates the popup once for the player's car, then places and shows it at each reward.
 * PrepareNearMissRenderer has to run first: until then CanvasOnCar is null and ShowRewardOnCar
 * does nothing.
 */
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Pickups;

namespace Torvane.Game.Modes.NearMisses;

/// <summary>Puts the near-miss popup on the player's car.</summary>
public sealed class NearMissReward_renderer : TrafficEventRenderer
{
    private const float BelowRoof = 0.5f; // metres
    private const float BehindCentre = 1.35f;

    private NearMissRewardUI? _popup;
    private MeshRenderer? _carRenderer;

    public required Template<NearMissRewardUI> NM_Reward_onCar_prefub { get; init; }

    public SceneObject? CanvasOnCar => _popup?.Owner;

    public void PrepareNearMissRenderer(MeshRenderer carRenderer)
    {
        _carRenderer = carRenderer;
        _popup ??= NM_Reward_onCar_prefub.Instantiate(carRenderer.Owner);
    }

    public void ShowRewardOnCar(int gems)
    {
        if (!CanShow || _popup is null)
            return;

        // The renderer cannot be null here, as PrepareNearMissRenderer sets it before it creates
        // the popup checked above.
        _popup.Owner.LocalPosition = new Vector3(0f, _carRenderer!.Bounds.Max.Y - BelowRoof, -BehindCentre);
        _popup.Show(gems);
    }
}
