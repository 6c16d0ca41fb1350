using System.Collections.Generic;
using Torvane.Engine.Routines;

namespace Torvane.Sdk.Core;

/// <summary>Runs routines for the SDK's plain objects.</summary>
public sealed class CoroutineRunner : PersistentSingleton<CoroutineRunner>
{
    public Routine Begin(IEnumerable<Wait> steps) => StartRoutine(steps);

    public void End(Routine? routine) => routine?.Stop();
}
