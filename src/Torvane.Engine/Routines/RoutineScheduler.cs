using System.Collections.Generic;

namespace Torvane.Engine.Routines;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    /// <summary>Counts the calls of <see cref="Resume"/>, so that no routine goes on twice in one.</summary>
    public static long Pass { get; private set; }

    public static void Start(Routine routine)
    {
        // A routine that it starts in turn is listed first, and so ends before the one that waits for it is asked.
        routine.Run(phase: null);
        if (routine.IsRunning)
            Running.Add(routine);
    }

    public static void Resume(WaitKind phase)
    {
        Pass++;
        for (var i = 0; i < Running.Count; i++)
            Running[i].Run(phase);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
