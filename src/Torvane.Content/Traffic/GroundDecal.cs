using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Traffic;

/// <summary>Keeps a patch flat on the road under its parent, however that is thrown about.</summary>
internal sealed class GroundDecal : Component
{
    private Vector3 _rest;

    protected override void OnCreated() => _rest = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        var parent = Owner.Parent!;
        var place = parent.TransformPoint(_rest) with { Y = _rest.Y };
        Owner.SetPose(place, Quaternion.Euler(0f, parent.EulerAngles.Y, 0f));
    }
}
