using Torvane.Engine.Scenes;
using Torvane.Game.World.Props;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>A flat line painted on the endless road, such as a record's mark, laid just above the ground.</summary>
public sealed class EndlessDecorLine : Component
{
    private const float HeightAboveGround = 0.015f; // metres: clear of the road without floating

    private OnGroundSetter? _onGroundSetter;

    protected override void OnCreated() => _onGroundSetter = Owner.Get<OnGroundSetter>();

    protected override void OnStart()
    {
        if (_onGroundSetter is null)
            return;
        _onGroundSetter.ResetOnGroundSetter();
        _onGroundSetter.SetOnGround(HeightAboveGround);
    }
}
