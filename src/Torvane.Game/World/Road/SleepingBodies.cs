using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Road;

/// <summary>The loose props that lay still before their road was moved, which would otherwise wake them.</summary>
internal sealed class SleepingBodies(IEnumerable<Body> candidates)
{
    private readonly List<Body> _bodies = [.. candidates.Where(body => body.Exists() && body.IsSleeping)];

    /// <summary>Puts them back to sleep at once, and again after a wait.</summary>
    public IEnumerable<Wait> Settle(Wait pause)
    {
        Sleep();
        yield return pause;
        Sleep();
    }

    private void Sleep()
    {
        foreach (var body in _bodies)
        {
            if (body.Exists())
                body.Sleep();
        }
    }
}
