/*
 * Walks the layers of a level's decor and instantiates their items along the z axis, then adds the
 * optional start and finish pieces. Spots works out the distances and yields them one at a time;
 * Spawn draws a group from the yielded zone and hands each item to Place. Distances count from the
 * start of the level, and startDistance is added only on placing.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs.Decor;
using Torvane.Game.Runs;
using Torvane.Game.World.Props;

namespace Torvane.Game.World.Decor;

/// <summary>Turns a level's description of its decor into objects along the road.</summary>
public sealed class DecorSpawner : Component
{
    public void Spawn(LevelDecor decor, float startDistance, float levelLength, SceneObject parent)
    {
        var end = levelLength + Owner.Require<IRallyGate>().checkPointOffset;
        foreach (var layer in decor.Layers)
        {
            foreach (var (distance, zone) in Spots(decor, layer, end))
            {
                foreach (var item in zone.NextItem())
                    Place(item, startDistance + distance, parent);
            }
        }

        if (decor.Start is not null)
            Place(decor.Start, startDistance, parent);
        if (decor.Finish is not null)
            Place(decor.Finish, startDistance + end, parent);
    }

    /// <summary>The metres from the start at which a layer drops a group, each with the zone to draw it from.</summary>
    public static IEnumerable<(float Distance, DecorZone Zone)> Spots(LevelDecor decor, ZoneLayer layer, float end)
    {
        var covered = 0f;
        foreach (var zone in layer.WithTail(decor.TailType, end))
        {
            // A gap only moves the distance on. It must not reach the caller, because NextItem of
            // an EmptyDecorZone throws.
            if (zone.IsGap)
            {
                covered += zone.Lenght;
                continue;
            }

            // A zone of length 100 with 4 groups drops them at 0, 25, 50 and 75 from its
            // beginning. With an end of 60 and no decoration allowed after the finish, the one at
            // 75 is left out. A count of zero skips the loop, and with it the division.
            for (var group = 0; group < zone.Count && (covered < end || decor.AllowDecorationAfterFinish); group++)
            {
                yield return (covered, zone);
                covered += zone.Lenght / zone.Count;
            }
        }
    }

    private static void Place(DecorItem item, float z, SceneObject parent)
    {
        // An item that follows the slope starts unrotated, and its own rotation goes to the ground
        // setter as a correction instead.
        var followsSlope = item.SnapMode == SnapMode.SnapAndNormalize;
        var rotation = followsSlope ? Quaternion.Identity : Quaternion.Euler(item.AdditionalRotation);
        var copy = item.Prefab.Instantiate(new Vector3(item.PositionX, 0f, z), rotation, parent);
        // Without snapping the copy stays at height 0, and its prefab may carry its own
        // OnGroundSetter.
        if (item.SnapMode == SnapMode.None)
            return;
        if (copy.Get<OnGroundSetter>() is not null)
        {
            throw new InvalidOperationException(
                $"Prefab {copy.Name} already contain OnGroundSetter. Do not use OnGroundSetter and Snap mode both.");
        }

        var setter = copy.Add<OnGroundSetter>();
        if (followsSlope)
        {
            setter.WithRotationCorrection(item.AdditionalRotation);
            copy.Name += "rotated";
        }

        setter.SetOnGround(0f);
    }
}
