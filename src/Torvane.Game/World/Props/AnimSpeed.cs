using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Props;

/// <summary>Holds a decoration still until it comes into view, then plays one of its clips.</summary>
public sealed class AnimSpeed : Component
{
    private const float PollPeriod = 0.1f; // seconds

    // At every enabling, because a shift of the world switches the level off and on.
    protected override void OnEnabled() => StartRoutine(PlayInView(Owner.Require<ClipPlayer>()));

    private IEnumerable<Wait> PlayInView(ClipPlayer clips)
    {
        clips.Stop();
        yield return Wait.Until(() => Find.ByType<ObjectsPool>()?.CarPlayer is not null);
        var registry = ObjectsPool.InScene();
        var camera = registry.MainCamera.Require<Camera>();
        while (Owner.Position.Z >= registry.CarPlayer.Position.Z + camera.FarPlane)
            yield return Wait.Seconds(PollPeriod);
        clips.Play(Rng.Pick(clips.Clips).Name);
    }
}
