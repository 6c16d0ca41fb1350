using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>Keeps its object's orientation while the parent turns.</summary>
public sealed class IgnoreParentRotation : Component
{
    protected override void OnLateFrame() => Owner.LocalRotation = Quaternion.Conjugate(Owner.Parent!.LocalRotation);
}
