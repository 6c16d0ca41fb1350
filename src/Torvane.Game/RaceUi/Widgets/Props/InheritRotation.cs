/*
 * Overwrites its object's local rotation with the source's in each late frame, replacing whatever
 * was set before.
 */
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>Copies another object's local rotation.</summary>
public sealed class InheritRotation : Component
{
    public required SceneObject inheritRotationFrom { get; init; }

    protected override void OnLateFrame() => Owner.LocalRotation = inheritRotationFrom.LocalRotation;
}
