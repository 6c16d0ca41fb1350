using System.Collections.Generic;

namespace Torvane.Engine.Scenes;

/// <summary>Who is waiting to start, and who takes which step.</summary>
internal static class Steps
{
    public static readonly StepList Physics = new(Callback.PhysicsStep, "OnPhysicsStep");
    public static readonly StepList Frame = new(Callback.Frame, "OnFrame");
    public static readonly StepList LateFrame = new(Callback.LateFrame, "OnLateFrame");

    private static readonly PriorityQueue<Component, (int Order, long Turn)> Starting = new();
    private static long _turn;

    public static void QueueStart(Component component) => Starting.Enqueue(component, (component.Order, _turn++));

    public static void Join(Component component)
    {
        Physics.Join(component);
        Frame.Join(component);
        LateFrame.Join(component);
    }

    /// <summary>Starts all that wait, and those that they bring to life in turn.</summary>
    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component, out _))
            component.Start();
    }
}
