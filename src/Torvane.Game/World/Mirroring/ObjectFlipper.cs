using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Mirroring;

/// <summary>The scenery that is turned back when the level is shown mirrored.</summary>
public sealed class ObjectFlipper : Component
{
    public List<SceneObject> ForFlip { get; init; } = [];

    public void Remove(SceneObject scenery) => ForFlip.Remove(scenery);

    public void Flip()
    {
        foreach (var scenery in ForFlip.Where(scenery => scenery.Exists()))
        {
            scenery.LocalScale *=
                scenery.Tag == RHDFlipper.MirrorTag ? new Vector3(-1f, 1f, 1f) : new Vector3(1f, 1f, -1f);
            foreach (var body in scenery.GetAllInChildren<Body>())
                StartRoutine(Replace(body));
        }
    }

    // A new body starts from the mirrored pose, where the old one would take the move for a push.
    private static IEnumerable<Wait> Replace(Body old)
    {
        old.Remove();
        yield return Wait.While(() => old.Exists());
        if (!old.Owner.Exists())
            yield break;
        old.Owner.Add(new Body
        {
            Mass = old.Mass,
            Drag = old.Drag,
            AngularDrag = old.AngularDrag,
            Interpolate = old.Interpolate,
            ContinuousCollisions = old.ContinuousCollisions,
            IsKinematic = old.IsKinematic,
        }).Sleep();
    }
}
