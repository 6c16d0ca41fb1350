/*
 * Turns its object toward look_at in each late frame, then replaces one of its Euler angles with
 * one read from inheritRotationFrom. Either target may be absent, and its step is then skipped.
 */
using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>Turns its object to face another, and can copy one angle from a third.</summary>
public sealed class LookAt : Component
{
    public enum Axis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
    }

    public bool ignoreParentRotation { get; init; }
    public SceneObject? inheritRotationFrom { get; set; }
    public Axis Source { get; init; } = Axis.X;
    public Axis Destination { get; init; } = Axis.Z;
    public SceneObject? look_at { get; set; }

    public void Look(SceneObject target)
    {
        if (ignoreParentRotation)
            Owner.LocalRotation = Quaternion.Conjugate(Owner.Parent!.LocalRotation);
        Owner.LookAt(target.Position);
    }

    public float GetSourceAngle() => inheritRotationFrom!.LocalEulerAngles[IndexOf(Source, nameof(Source))];

    public Quaternion CreateTargetRotation(float sourceAngle)
    {
        var angles = Owner.LocalEulerAngles;
        // Only the Destination angle changes. With the defaults, a source X angle of 30 becomes
        // this object's Z angle, while its X and Y stay.
        angles[IndexOf(Destination, nameof(Destination))] = sourceAngle;
        return Quaternion.Euler(angles.X, angles.Y, angles.Z);
    }

    protected override void OnLateFrame()
    {
        // Looking comes first because it sets the whole rotation; done second, it would wipe out
        // the copied angle.
        if (look_at.Exists())
            Look(look_at);
        if (inheritRotationFrom.Exists())
            Owner.LocalRotation = CreateTargetRotation(GetSourceAngle());
    }

    /// <summary>
    /// Turns the axis values 1, 2 and 4 into vector indices 0, 1 and 2; None or a combined value
    /// throws.
    /// </summary>
    private static int IndexOf(Axis axis, string role) => axis switch
    {
        Axis.X => 0,
        Axis.Y => 1,
        Axis.Z => 2,
        Axis.None => throw new InvalidOperationException($"{role} Axis are undefined"),
        _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
    };
}
